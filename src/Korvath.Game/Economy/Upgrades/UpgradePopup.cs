/*
 * Opens on a building's ladders, dresses itself as a camp or a bus station and hands each ladder
 * to a row, which then does its own selling. Open announces the popup and shows it before filling
 * it in, while Close hides it and announces that once.
 */
namespace Korvath.Economy.Upgrades;

/// <summary>The window that sells a building's upgrades, a row for each ladder.</summary>
public sealed class UpgradePopup : Component
{
    private const string CampTitle = "CAMP UPGRADE";
    private const string StationTitle = "BUS STATION";

    public required UpgradePopupItem[] items;
    public required Button closeButton;
    public required Label titleText;
    public required Image bodyImage;
    public required Image closeButtonImage;
    public required Sprite busBodySprite;
    public required Sprite campBodySprite;
    public required Sprite busCloseButtonSprite;
    public required Sprite campCloseButtonSprite;

    private SignalBus _signalBus = null!;

    public void Construct(SignalBus signalBus) => _signalBus = signalBus;

    public void Open(BaseUpgradeConfig[] upgradeItems, UpgradeObject upgradeObject)
    {
        // The upgrade object must sit below a BaseBuild, whose node goes out with the signal.
        _signalBus.Fire(new UpgradePopupOpenSignal(upgradeObject.Node.GetAbove<BaseBuild>().Node));
        Saves.TutorialUpgradePopupOpen.Value = 1;
        // Must come before Setup: a row skips choosing its button while it is inactive in the
        // tree, and would show neither.
        Node.Active = true;
        Setup(upgradeItems, upgradeObject);
    }

    public void Close()
    {
        // Keeps a second call from sending another close signal.
        if (!Node.Active)
            return;

        _signalBus.Fire<UpgradePopupCloseSignal>();
        Node.Active = false;
    }

    public void Setup(BaseUpgradeConfig[] upgradeItems, UpgradeObject upgradeObject)
    {
        // The first ladder decides the look of the whole window, so the array must not be empty
        // and should not mix camp and station ladders.
        var isCamp = upgradeItems[0].IsCamp;
        titleText.Text = isCamp ? CampTitle : StationTitle;
        bodyImage.Sprite = isCamp ? campBodySprite : busBodySprite;
        closeButtonImage.Sprite = isCamp ? campCloseButtonSprite : busCloseButtonSprite;

        for (var i = 0; i < items.Length; i++)
        {
            // With three rows and two ladders the third row is hidden. The row is activated before
            // its Setup for the same reason as the window.
            items[i].Node.Active = i < upgradeItems.Length;
            if (i < upgradeItems.Length)
                items[i].Setup(upgradeItems[i], upgradeObject);
        }
    }

    protected override void OnStart()
    {
        closeButton.Clicked.Add(this, Close);
        // Set directly and not through Close, so that no close signal goes out at start.
        Node.Active = false;
    }
}
