/*
 * Holds the order of home's panels and the current one, both read from parameters when the model
 * is built. Change is the way to switch panels: it looks the type up in the list and sets the type
 * and its index together, and observers follow the two reactive values. The tween flag is written
 * from outside through SetTweenPlaying.
 */
using Shared.MVVM;
using Shared.Service.Foundation;
using Shared.Service.OutGame.Shop;

namespace ProjectName.Home.Panels;

/// <summary>Which panels home has, from left to right, and which one is current.</summary>
public sealed class PanelMoverModel : Model
{
    /// <summary>The keys of the panels have two digits.</summary>
    private const int MostPanels = 99;

    private readonly ReactiveProperty<PanelType> _currentType = new();
    private readonly ReactiveProperty<int> _currentIndex = new();
    private readonly ReactiveProperty<bool> _isTweenPlaying = new();
    private readonly List<PanelType> _types;

    public PanelMoverModel()
    {
        // Clamped to 0 to 99, so a negative count yields an empty range below instead of an
        // exception.
        var count = Math.Clamp(ParameterService.I.GetInt("home_panel_count"), 0, MostPanels);
        _types = [.. Enumerable.Range(1, count).Select(i => Read(TypeKey(i), PanelType.Lock))];
        if (!_types.Contains(PanelType.Home))
        {
            // Only the home panel leads into a stage.
            Log.Error(count == 0
                ? "The parameter home_panel_count is missing or not above 0; home shows the home panel alone."
                : $"None of the parameters {TypeKey(1)} to {TypeKey(count)} names the home panel; it comes first.");
            _types.Insert(0, PanelType.Home);
        }

        Change(Read("home_start_panel_type", PanelType.Home));
    }

    public ReadOnlyReactiveProperty<PanelType> CurrentType => _currentType;

    public ReadOnlyReactiveProperty<int> CurrentIndex => _currentIndex;

    public ReadOnlyReactiveProperty<bool> IsTweenPlaying => _isTweenPlaying;

    public IReadOnlyList<PanelType> Types => _types;

    public int PanelCount => _types.Count;

    /// <summary>Makes a panel the current one, if home has it.</summary>
    public void Change(PanelType type)
    {
        // A type that is not in the list gives -1, and the current panel stays as it was.
        if (_types.IndexOf(type) is >= 0 and var index)
        {
            // The type goes first, so its observers run while CurrentIndex still holds the old
            // position.
            _currentType.Value = type;
            _currentIndex.Value = index;
        }
    }

    public void SetTweenPlaying(bool isPlaying) => _isTweenPlaying.Value = isPlaying;

    private static string TypeKey(int position) => $"home_panel_type_{position:00}";

    private static PanelType Read(string key, PanelType insteadOfLockedShop)
    {
        var type = ParameterService.I.GetEnum<PanelType>(key);
        return type == PanelType.Shop && !ShopService.I.IsUnlockRegion ? insteadOfLockedShop : type;
    }
}
