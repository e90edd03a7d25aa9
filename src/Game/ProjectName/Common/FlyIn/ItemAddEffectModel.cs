using Shared.MVVM;

namespace ProjectName.Common.FlyIn;

/// <summary>The fly-ins that wait to be played, oldest first.</summary>
public sealed class ItemAddEffectModel : Model
{
    private readonly List<ItemAddEffectData> _effects = [];

    public IReadOnlyList<ItemAddEffectData> Effects => _effects;

    public void RegisterEffect(ItemAddEffectData effect) => _effects.Add(effect);

    public void ClearEffects() => _effects.Clear();
}
