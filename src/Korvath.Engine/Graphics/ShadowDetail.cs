namespace Korvath.Engine.Graphics;

/// <summary>The size of the shadow map. The high one also covers more ground, for views toward the horizon.</summary>
public enum ShadowDetail
{
    Low,
    High,
}
