namespace Shared.Vibration;

/// <summary>The strengths of vibration. The master data holds these numbers.</summary>
public enum VibrateType
{
    None = 0,
    Selection = 1,
    Medium = 2,
    Heavy = 3,
}
