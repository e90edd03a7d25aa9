/*
 * Holds the tweens that play by themselves and steps them once per update, in the order they were
 * added. Dead and driven ones leave the list only after the loop, so indices stay valid while
 * callbacks run.
 */
namespace Velmora.Engine.Tweens;

/// <summary>Advances the tweens of a run.</summary>
internal sealed class TweenPlayer
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>
    /// FindAll makes a new list, so callers can go through it while callbacks add tweens.
    /// </summary>
    public List<Tween> OwnedBy(SceneObject owner) => _tweens.FindAll(tween => tween.Owner == owner && !tween.IsDriven);

    public void Update()
    {
        // A tween that a callback makes here starts in the next frame.
        var clock = Runtime.Current.Clock;
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            Advance(_tweens[i], clock);
        }

        _tweens.RemoveAll(static tween => !tween.IsAlive || tween.IsDriven);
    }

    private static void Advance(Tween tween, FrameClock clock)
    {
        try
        {
            if (!tween.IsDriven)
            {
                tween.Advance(clock);
            }
        }
        catch (Exception error)
        {
            // An error ends only the tween that threw; the loop goes on to the rest.
            tween.Kill();
            Runtime.Current.Report(error);
        }
    }
}
