namespace Korvath.Content.Screens.Boot;

/// <summary>What the SDK layer finds by path in the folder of its core module.</summary>
[ResourceFolder(Zindle.CORE_MODULE_RESOURCES_PATH)]
public static class CoreModuleResources
{
    public static readonly Template MobileAnalyticsClient = new(nameof(MobileAnalyticsClient), () =>
        new Node(nameof(MobileAnalyticsClient)).With(new AnalyticsClientObject())
    );
}
