namespace Quorvex.Platform.Services;

/// <summary>A position in degrees (WGS 84).</summary>
public readonly record struct LocationFix(float Latitude, float Longitude);
