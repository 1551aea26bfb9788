namespace Korvath.Services.Debugging.SdkInformation;

/// <summary>Marks the line about the system's tracking permission, which this platform never asks for.</summary>
public sealed class AttStatusComponent : Component;
