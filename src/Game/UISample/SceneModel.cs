using Shared.MVVM;

namespace UISample;

/// <summary>The model of a sample scene.</summary>
public abstract class SceneModel : Model
{
    private readonly ReactiveProperty<bool> _isBannerArea = new();

    public abstract string Name { get; }

    /// <summary>Whether room is kept for a banner ad.</summary>
    public ReadOnlyReactiveProperty<bool> IsBannerArea => _isBannerArea;

    public void ToggleBannerArea(bool isOn) => _isBannerArea.Value = isOn;
}
