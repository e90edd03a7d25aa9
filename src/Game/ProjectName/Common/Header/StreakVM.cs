using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace ProjectName.Common.Header;

/// <summary>A counter for the win streak, which the header keeps hidden.</summary>
public sealed class StreakVM : Component
{
    public Image FireIcon { get; private set; } = null!;

    public Label StreakText { get; private set; } = null!;

    internal static StreakVM Build() => Kit.View<StreakVM>(streak => HeaderParts.Counter(
        streak.FireIcon = Kit.Icon("Difficulty/super_hard", HeaderParts.IconSize),
        streak.StreakText = HeaderParts.Value()));
}
