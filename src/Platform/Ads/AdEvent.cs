namespace Velmora.Platform.Ads;

/// <summary>Something that happened to the full-screen ad of a format.</summary>
public readonly record struct AdEvent(AdFormat Format, AdEventKind Kind);
