/*
 * Carries the stage's fixed facts and live counters to the HUD, and owns the booster and shop
 * models its popups work with. Hearts and RemainingArrows are streams the HUD can follow during
 * play, while the other stage values are set when the model is built.
 */
using KV.StageProgress;
using ProjectName.InGame.Boosters;
using Shared.MVVM;
using Shared.OutGame.Shop;
using Shared.Service.Foundation;
using Shared.Service.OutGame;
using Shared.Service.OutGame.Shop;
using Velmora3DEngine.Tutorial;

namespace ProjectName.InGame;

/// <summary>What the HUD shows of a stage.</summary>
public sealed class InGameUIModel(
    int stageTotalCount, StageType stageType, StageProgressCellType cellType, string levelTextColor) : Model
{
    /// <summary>Switches the HUD, the clear popup and the fail popup to their older style together.</summary>
    public static bool UseLegacyUI => ParameterService.I.GetBool("ingame_use_legacy_ui");

    public int StageTotalCount => stageTotalCount;

    public StageType StageType => stageType;

    public string LevelTextColor => levelTextColor;

    public StageProgressCellType StageProgressCellType => cellType;

    public BoosterItemModel BoosterItem { get; } = new(stageTotalCount);

    public required ReadOnlyReactiveProperty<int> Hearts { get; init; }

    /// <summary>Zero for a stage without hearts.</summary>
    public int MaxHearts { get; init; }

    public required ReadOnlyReactiveProperty<int> RemainingArrows { get; init; }

    public ShopModel Shop { get; } = new(BuyRouteType.InGame);

    /// <summary>
    /// Looked up once, at construction, under a key ending in the cell type's lowercase name: a
    /// type named Hard would read ingame_is_play_start_effect_in_hard.
    /// </summary>
    public bool IsPlayStartEffect { get; } =
        ParameterService.I.GetBool($"ingame_is_play_start_effect_in_{cellType.ToString().ToLowerInvariant()}");

    public bool IsShowGameOverPopupCloseBtn { get; init; }

    public IReadOnlyList<GimmickTutorialType> GimmickTutorialsToShow { get; init; } = [];

    /// <summary>
    /// Asks the service at each read, unlike IsPlayStartEffect, so the answer can change during a
    /// stage.
    /// </summary>
    public bool EnableHeart => HeartService.I.Enable;
}
