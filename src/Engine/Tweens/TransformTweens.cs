namespace Velmora.Engine.Tweens;

/// <summary>Tweens of a scene object's transform, owned by that object.</summary>
public static class TransformTweens
{
    extension(ISceneNode node)
    {
        private Transform Target => node.Owner.Transform;

        public Tween<Vector3> MoveTo(Vector3 position, float seconds, Ease? ease = null) =>
            Tween.To(node, () => node.Target.Position, value => node.Target.Position = value, position, seconds, ease);

        public Tween<Vector3> ScaleTo(Vector3 scale, float seconds, Ease? ease = null) =>
            Tween.To(node, () => node.Target.LocalScale, value => node.Target.LocalScale = value, scale, seconds, ease);

        public Tween<Vector3> ScaleTo(float scale, float seconds, Ease? ease = null) =>
            node.ScaleTo(new Vector3(scale), seconds, ease);

        /// <summary>Turns about z to an angle in degrees, through as many whole turns as lie between.</summary>
        public Tween<float> TurnTo(float degrees, float seconds, Ease? ease = null) =>
            Tween.To(node, () => node.Target.Angle, value => node.Target.Angle = value, degrees, seconds, ease);

        /// <summary>Kicks the scale by <paramref name="punch"/> and lets it swing back.</summary>
        /// <param name="punch">What the first swing adds to the scale.</param>
        /// <param name="seconds">The duration.</param>
        /// <param name="vibrato">Swings a second; there are at least two in all.</param>
        /// <param name="elasticity">How far it swings to the other side, 0 to 1.</param>
        public Tween<Vector3> PunchScale(float punch, float seconds, int vibrato = 10, float elasticity = 1f) =>
            new(
                node, () => node.Target.LocalScale, value => node.Target.LocalScale = value,
                (from, t) => from + new Vector3(punch * t), seconds, Punch(seconds * vibrato, elasticity));

        /// <summary>Kicks the turn about z and lets it swing back, as <see cref="PunchScale"/> does the scale.</summary>
        public Tween<float> PunchAngle(float degrees, float seconds, int vibrato = 10) =>
            new(
                node, () => node.Target.Angle, value => node.Target.Angle = value,
                (from, t) => from + degrees * t, seconds, Punch(seconds * vibrato, elasticity: 1f));

        /// <summary>Ends the tweens and sequences that the object owns, where they stand or at their ends.</summary>
        public void KillTweens(bool complete = false)
        {
            foreach (var tween in Runtime.Current.Tweens.OwnedBy(node.Owner))
            {
                if (complete)
                {
                    tween.Complete();
                }

                tween.Kill();
            }
        }
    }

    /// <summary>Swings that grow longer and weaker, and end at rest.</summary>
    private static Ease Punch(float swings, float elasticity)
    {
        var count = Math.Max((int)swings, 2);
        var keys = new (float Time, float Value)[count + 1];
        for (var i = 1; i <= count; i++)
        {
            var strength = i == count ? 0f : 1f - (i - 1f) / count;
            keys[i] = (i * (i + 1f) / (count * (count + 1f)), i % 2 == 1 ? strength : -strength * elasticity);
        }

        return Ease.Curve(keys);
    }
}
