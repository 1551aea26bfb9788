namespace Korvath.Services.Outside;

/// <summary>The parameters of an analytics event, in the order in which they were added.</summary>
public sealed class EventData : OrderedDictionary<string, object?>;
