using Velmora.Engine.UI;

namespace ProjectName.Common.FlyIn;

/// <summary>A queued fly-in.</summary>
/// <param name="Type">What flies.</param>
/// <param name="DestIconRect">The icon that it flies into.</param>
/// <param name="OnComplete">Runs when the fly-in is over, also when it was cut short or never flew.</param>
public sealed record ItemAddEffectData(ItemAddEffectType Type, RectTransform DestIconRect, Action? OnComplete);
