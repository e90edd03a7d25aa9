using Shared.MVVM;
using Velmora.Engine.UI;

namespace ProjectName.Common.FlyIn;

/// <summary>Queues fly-ins and plays them one after the other.</summary>
public sealed class ItemAddEffectVM : VM<ItemAddEffectModel>
{
    private const float PlayInterval = 0.75f;

    private readonly Dictionary<(ItemAddEffectType Type, RectTransform Target), ItemAddEffect> _cache = [];

    /// <summary>Every scene calls this; only the first call of a run does anything.</summary>
    public void Init() => _prop ??= new ItemAddEffectModel();

    public void Register(ItemAddEffectData data) => _prop?.RegisterEffect(data);

    /// <summary>Plays what is queued, and ends when all of it has arrived.</summary>
    public async Task Play()
    {
        foreach (var key in _cache.Keys.Where(key => key.Target.Owner.IsDestroyed).ToList())
        {
            _cache[key].Owner.Destroy();
            _cache.Remove(key);
        }

        List<Task> flights = [];
        foreach (var data in TakeQueue())
        {
            if (data.DestIconRect.Owner.IsDestroyed)
            {
                data.OnComplete?.Invoke();
                continue;
            }

            flights.Add(Fly(data));
            await Wait.Seconds(PlayInterval, Lifetime);
        }

        await Task.WhenAll(flights);
    }

    /// <summary>Ends what is queued without playing it, so that no counter stays held back.</summary>
    public void Skip() => Array.ForEach(TakeQueue(), data => data.OnComplete?.Invoke());

    private ItemAddEffectData[] TakeQueue()
    {
        ItemAddEffectData[] queued = [.. _prop?.Effects ?? []];
        _prop?.ClearEffects();
        return queued;
    }

    private async Task Fly(ItemAddEffectData data)
    {
        var (icon, getSe, inhaleSe) = data.Type == ItemAddEffectType.Coin
            ? ("Item/coin", SoundPath.SE_COIN_GET, SoundPath.SE_COIN_INHOLE)
            : ("Item/heart", SoundPath.SE_ITEM_GET, SoundPath.SE_ITEM_INHOLE);
        var target = data.DestIconRect;
        if (!_cache.TryGetValue((data.Type, target), out var effect))
        {
            _cache[(data.Type, target)] = effect = ItemAddEffect.Build(icon);
            effect.Owner.SetParent(target.Owner.GetInParents<Canvas>()?.Owner);
        }

        await effect.Play(target, getSe, inhaleSe);
        if (!IsDestroyed)
        {
            data.OnComplete?.Invoke();
        }
    }
}
