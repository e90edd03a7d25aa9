namespace Velmora.Engine.UI;

/// <summary>Tweens of UI objects, each owned by the object that it changes.</summary>
public static class UITweens
{
    public static Tween<float> FadeTo(this CanvasGroup group, float alpha, float seconds, Ease? ease = null) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds, ease);

    public static Tween<float> FadeTo(this Graphic graphic, float alpha, float seconds, Ease? ease = null) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds, ease);

    public static Tween<float> FillTo(this Image image, float amount, float seconds, Ease? ease = null) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, amount, seconds, ease);

    /// <summary>Sweeps a band of light over the image again and again.</summary>
    public static Tween LoopShine(this Image image, float seconds) =>
        Tween.Value(image, 0, 1, seconds, value => image.Shine = value).Loop();

    /// <summary>Plays a timeline whenever the object is active, from its start each time: an idle motion.</summary>
    public static T Looping<T>(this T view, Func<Tween> timeline)
        where T : Component
    {
        view.Owner.Add(new Animator { DefaultState = nameof(Looping) }.State(nameof(Looping), timeline));
        return view;
    }

    /// <summary>Moves the anchored position. In a layout group, zero is the object's place.</summary>
    public static Tween<Vector2> SlideTo(this ISceneNode node, Vector2 position, float seconds, Ease? ease = null)
    {
        var rect = node.RectTransform;
        return Tween.To(node, () => rect.AnchoredPosition, at => rect.AnchoredPosition = at, position, seconds, ease);
    }
}
