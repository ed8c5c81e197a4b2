namespace Glinta.Engine;

/// <summary>The tweens of a scene object. Times are seconds; the ease is <see cref="Ease.OutQuad"/> unless changed.</summary>
public static class Tweening
{
    extension(SceneObject target)
    {
        /// <summary>Moves to a scene position, and so is not disturbed by a change of parent.</summary>
        public Tween MoveTo(Vector2 position, float seconds) =>
            target.Blend(Channel.Position, () => target.Position, value => target.Position = value, position, seconds);

        public Tween MoveLocalTo(Vector2 position, float seconds) =>
            target.Blend(Channel.Position, () => target.LocalPosition, value => target.LocalPosition = value, position, seconds);

        /// <summary>Moves from where it is through scene positions at an even pace, in a curve or in straight legs.</summary>
        public Tween MoveAlong(IReadOnlyList<Vector2> points, float seconds, bool curved = false) =>
            new(target, Channel.Position, seconds, Ease.OutQuad, () =>
            {
                var route = new Route([target.Position, .. points], curved);
                return t => target.Position = route.At(t);
            });

        /// <summary>Moves to a scene position in arcs of the given height.</summary>
        public Tween JumpTo(Vector2 position, float height, float seconds, int jumps = 1) =>
            new(target, Channel.Position, seconds, Ease.Linear, () =>
            {
                var from = target.Position;
                return t =>
                {
                    var arc = t * jumps % 1;
                    target.Position = Vector2.Lerp(from, position, t) + new Vector2(0, 4 * height * arc * (1 - arc));
                };
            });

        public Tween ScaleTo(float scale, float seconds) => target.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            target.Blend(Channel.Scale, () => target.Scale, value => target.Scale = value, scale, seconds);

        public Tween RotateTo(float degrees, float seconds) =>
            target.Blend(Channel.Rotation, () => new(target.Rotation), value => target.Rotation = value.X, new(degrees), seconds);

        public Tween FadeTo(float alpha, float seconds) =>
            target.Blend(Channel.Alpha, () => new(target.Alpha), value => target.Alpha = value.X, new(alpha), seconds);

        /// <summary>Trembles by up to <paramref name="amount"/> of the parent's units, dying away.</summary>
        public Tween Shake(Vector2 amount, float seconds) =>
            target.Wobble(Channel.Shake, seconds, t =>
                target.DrawnOffset = amount * (1 - t) * new Vector2(MathF.Sin(t * seconds * 47), MathF.Sin(t * seconds * 61)));

        /// <summary>Springs out by <paramref name="amount"/> of the parent's units and swings back to rest.</summary>
        public Tween Punch(Vector2 amount, float seconds, int swings = 3) =>
            target.Wobble(Channel.Shake, seconds, t => target.DrawnOffset = amount * Swing(t, swings));

        /// <summary>Swells by a fraction of its size and swings back to rest.</summary>
        public Tween PunchScale(float amount, float seconds, int swings = 3) =>
            target.PunchScale(new Vector2(amount), seconds, swings);

        public Tween PunchScale(Vector2 amount, float seconds, int swings = 3) =>
            target.Wobble(Channel.Swell, seconds, t => target.DrawnSwell = amount * Swing(t, swings));

        public Tween PunchRotation(float degrees, float seconds, int swings = 4) =>
            target.Wobble(Channel.Tilt, seconds, t => target.TiltAsPunched(degrees, t, swings));

        /// <summary>Tilts it as a rotation punch would at the fraction <paramref name="t"/> of its time: for one tween that
        /// swings several objects together.</summary>
        public void TiltAsPunched(float degrees, float t, int swings = 4) => target.DrawnTilt = degrees * Swing(t, swings);

        /// <summary>Ends a rotation punch, and turns back to rest from wherever it had swung to.</summary>
        public void Straighten(float seconds)
        {
            var tilt = target.DrawnTilt;
            target.StopTweens(Channel.Tilt);
            if (tilt != 0) target.TurnBack(tilt, seconds);
        }

        /// <summary>Calls <paramref name="apply"/> with an evenly growing fraction from 0 to 1, for anything else.</summary>
        public Tween Animate(float seconds, Action<float> apply, Channel channel = Channel.None) =>
            new(target, channel, seconds, Ease.Linear, () => apply);

        /// <summary>A tween that changes nothing and only calls back.</summary>
        public Tween Delay(float seconds) => target.Animate(seconds, static _ => { });

        /// <summary>Stops the object's tweens on one channel, or all of them.</summary>
        public void StopTweens(Channel? channel = null) => Tweens.Stop(target, channel);

        void TurnBack(float tilt, float seconds) => target.Wobble(Channel.Tilt, seconds, t => target.DrawnTilt = tilt * (1 - t));

        Tween Wobble(Channel channel, float seconds, Action<float> apply) => target.Animate(seconds, apply, channel);

        Tween Blend(Channel channel, Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
            new(target, channel, seconds, Ease.OutQuad, () =>
            {
                var from = read();
                return t => write(t == 1 ? to : Vector2.Lerp(from, to, t));
            });
    }

    static float Swing(float t, int swings) => float.SinPi(t * swings) * (1 - t) * (1 - t) * 1.4f;
}
