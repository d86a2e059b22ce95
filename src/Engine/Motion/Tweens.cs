namespace Kelvoran.Engine.Motion;

/// <summary>The tweens that a node can run.</summary>
public static class Tweens
{
    extension(Node node)
    {
        /// <summary>To a local position. If the node changes parent on the way, it goes on from where it then is.</summary>
        public Tween MoveTo(Vector2 position, float seconds, Ease ease = default) =>
            node.Approach("Position", seconds, ease, step => node.Position = Vector2.Lerp(node.Position, position, step));

        /// <summary>To an angle, the shortest way round.</summary>
        public Tween RotateTo(float degrees, float seconds, Ease ease = default) =>
            node.Approach("Rotation", seconds, ease,
                step => node.Rotation = degrees - MathF.IEEERemainder(degrees - node.Rotation, 360) * (1 - step));

        public Tween ScaleTo(float scale, float seconds, Ease ease = default) => node.ScaleTo(new Vector2(scale), seconds, ease);

        public Tween ScaleTo(Vector2 scale, float seconds, Ease ease = default) =>
            node.Approach("Scale", seconds, ease, step => node.Scale = Vector2.Lerp(node.Scale, scale, step));

        public Tween FadeTo(float alpha, float seconds, Ease ease = Ease.Linear) =>
            node.Approach("Alpha", seconds, ease, step => node.Alpha = float.Lerp(node.Alpha, alpha, step));

        /// <summary>Springs the scale out by up to <paramref name="amount"/> and lets it settle where it was.</summary>
        public Tween PunchScale(Vector2 amount, float seconds) =>
            node.Animate("Punch", seconds, Ease.Linear, t => node.PunchOffset = amount * float.SinPi(t * 6) * MathF.Pow(2, -8 * t));

        /// <summary>Jitters the position by up to <paramref name="amount"/>, dying away.</summary>
        public Tween Shake(Vector2 amount, float seconds) =>
            node.Animate("Shake", seconds, Ease.Linear,
                t => node.ShakeOffset = amount * (1 - t) * new Vector2(MathF.Sin(t * seconds * 97), MathF.Sin(t * seconds * 71)));

        /// <summary>Any other property: <paramref name="apply"/> is given the eased progress, 0 to 1.</summary>
        public Tween Animate(string channel, float seconds, Ease ease, Action<float> apply) =>
            World.Current.Tweens.Start(new Tween(node, channel, seconds, ease, apply));

        public void StopTweens()
        {
            World.Current.Tweens.Stop(node);
            node.PunchOffset = node.ShakeOffset = Vector2.Zero;
        }

        // Each frame covers a share of what is left, so the tween survives a change of parent.
        private Tween Approach(string channel, float seconds, Ease ease, Action<float> moveBy)
        {
            var reached = 0f;
            return node.Animate(channel, seconds, ease, progress =>
            {
                moveBy(reached == 1 || progress == 1 ? 1 : (progress - reached) / (1 - reached));
                reached = progress;
            });
        }
    }
}
