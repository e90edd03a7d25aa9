/*
 * Writes the stage's title and marks its difficulty in whichever look was built. Init serves both:
 * the header sprite and tags are skipped where those fields are null, and so is the difficulty
 * line.
 */
using KV.StageProgress;
using Velmora.Engine.UI;

namespace ProjectName.InGame.Hud;

/// <summary>The stage's number and its difficulty.</summary>
public sealed partial class StageTitleView : Component
{
    private TitleUISet? _uiSetNormal;
    private TitleUISet? _uiSetHard;
    private TitleUISet? _uiSetSuperHard;
    private Image? _headerImage;
    private Label _titleText = null!;
    private Label? _difficultyText;

    /// <summary>The name of a difficulty and its HTML colour; both empty for an easy one.</summary>
    public static (string Text, string Color) GetDifficultyLabel(StageProgressCellType cellType) =>
        cellType.Pick(("", ""), ("Hard", "#00D4FF"), ("Super Hard", "#FF3A6E"));

    public void Init(int stageLevel, StageType stageType, StageProgressCellType cellType)
    {
        // Any other stage type leaves the title empty.
        _titleText.Text = stageType switch
        {
            StageType.Normal => $"Level {stageLevel}",
            StageType.Special => $"Special Level {stageLevel}",
            _ => "",
        };

        // In the legacy look all three sets are null, so nothing is chosen and the loop below does
        // nothing.
        var chosen = cellType.Pick(_uiSetNormal, _uiSetHard, _uiSetSuperHard);
        _headerImage?.Sprite = chosen?.HeaderSprite;
        foreach (var set in (TitleUISet?[])[_uiSetNormal, _uiSetHard, _uiSetSuperHard])
        {
            // Switching the unchosen tags off as well lets Init be called again with another
            // difficulty.
            set?.LabelObject?.SetActive(set == chosen);
        }

        if (_difficultyText is { } label)
        {
            (label.Text, label.Color) = (GetDifficultyLabel(cellType).Text, cellType.Color);
            // A normal stage has an empty name, and its line is hidden.
            label.SetActive(label.Text.Length > 0);
        }
    }

    private sealed record TitleUISet(Sprite HeaderSprite, Component? LabelObject = null);
}
