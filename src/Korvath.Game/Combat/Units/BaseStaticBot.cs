namespace Korvath.Combat.Units;

/// <summary>A unit that never walks.</summary>
public abstract class BaseStaticBot : BaseBot;
