namespace Velmora.Engine.Tweens;

// An owner of none ties the tween to the run. An ease of none is Ease.OutQuad.
public abstract partial class Tween
{
    public static Sequence Sequence(ISceneNode? owner) => new(owner);

    /// <summary>Calls the action after a while.</summary>
    public static Tween After(ISceneNode? owner, float seconds, Action action) =>
        new Sequence(owner).Wait(seconds).OnComplete(action);

    /// <summary>Hands <paramref name="set"/> the values from one number to another.</summary>
    public static Tween<float> Value(
        ISceneNode? owner, float from, float to, float seconds, Action<float> set, Ease? ease = null) =>
        To(owner, () => from, set, to, seconds, ease);

    /// <summary>Moves a property, from whatever it is when the tween's turn comes.</summary>
    public static Tween<float> To(
        ISceneNode? owner, Func<float> get, Action<float> set, float to, float seconds, Ease? ease = null) =>
        new(owner, get, set, (from, t) => float.Lerp(from, to, t), seconds, ease, from => MathF.Abs(to - from));

    public static Tween<Vector2> To(
        ISceneNode? owner, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds, Ease? ease = null) =>
        new(owner, get, set, (from, t) => Vector2.Lerp(from, to, t), seconds, ease, from => (to - from).Length());

    public static Tween<Vector3> To(
        ISceneNode? owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds, Ease? ease = null) =>
        new(owner, get, set, (from, t) => Vector3.Lerp(from, to, t), seconds, ease, from => (to - from).Length());
}
