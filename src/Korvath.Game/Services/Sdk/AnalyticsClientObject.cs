namespace Korvath.Services.Sdk;

/// <summary>
/// The mobile analytics client's object, which lives with the SDK's. Whenever the game goes to the background, where
/// it may be ended unseen, it has the client send what it has gathered.
/// </summary>
public sealed class AnalyticsClientObject : Component
{
    private IAnalyticsClient _client = null!;

    public void Construct(IAnalyticsClient client) => _client = client;

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            _client.SendGathered();
    }
}
