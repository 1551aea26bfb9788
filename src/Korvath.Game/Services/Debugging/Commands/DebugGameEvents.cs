namespace Korvath.Services.Debugging.Commands;

/// <summary>What the buttons of the console's game-events tab do.</summary>
public sealed class DebugGameEvents : Component
{
    private static readonly Color SwitchedOn = new(0, 1, 0);
    private static readonly Color SwitchedOff = new(0.5f, 0.5f, 0.5f);

    public required TextField currencyInputField;
    public required Label _adsText;

    private Node? _ui;

    private static DebugFacade? Facade => DebugFacade.Instance;

    public static void DeleteSaves()
    {
        PreferenceStore.Current.Wipe();
        PreferenceStore.Current.Flush();

        // Whatever is saved while the application closes must not reach the emptied file.
        PreferenceStore.Current = new PreferenceStore();
        Host.Quit();
    }

    /// <summary>Sets the silver balance.</summary>
    public void AddCurrency(int value) => Facade?.SetSoftCurrencyValue(value);

    /// <summary>Sets the silver balance to the typed amount.</summary>
    public void AddCurrency()
    {
        if (TypedAmount.Read(currencyInputField.Text) is { } amount)
            AddCurrency(amount);
    }

    /// <summary>Sets the gold balance to the typed amount.</summary>
    public void AddHardCurrency()
    {
        if (TypedAmount.Read(currencyInputField.Text) is { } amount)
            Facade?.SetHardCurrencyValue(amount);
    }

    public void AddSilver(int value) => Facade?.AddSoftCurrencyValue(value);

    public void AddGold(int value) => Facade?.AddHardCurrencyValue(value);

    public void RemoveSilver(int value) => Facade?.RemoveSoftCurrencyValue(value);

    public void RemoveGold(int value) => Facade?.RemoveHardCurrencyValue(value);

    public void Win() => Facade?.WinLevel();

    public void NextLevel() => Facade?.NextLevel();

    public void ShowHideUi()
    {
        _ui ??= UI.Instance?.Node;
        _ui?.Active = !_ui.ActiveInTree;
    }

    public void SwitchAds()
    {
        Saves.ForceRewardedAds.Value = Saves.ForceRewardedAds.Value == 1 ? 0 : 1;
        ShowAdSwitch();
    }

    public void LoadBanner() => Facade?.CreateBanner();

    public void RemoveBanner() => Facade?.DestroyBanner();

    // This game has no defeat, no way back to an earlier level, no store and no rating prompt.
    public void Lose() { }

    public void PrevLevel() { }

    public void OpenStore() { }

    public void OpenAllStore() { }

    public void ShowRateUs() { }

    protected override void OnActivate() => ShowAdSwitch();

    private void ShowAdSwitch()
    {
        var isOn = Saves.ForceRewardedAds.Value != 0;
        _adsText.Text = isOn ? "ForceRewarded: On" : "ForceRewarded: Off";
        _adsText.Node.GetAbove<Image>().Color = isOn ? SwitchedOn : SwitchedOff;
    }
}
