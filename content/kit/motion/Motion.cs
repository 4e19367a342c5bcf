namespace Gloomrun.Content;

/// <summary>Life for a piece of UI, in real time. Each takes over the scale, turn, position or group alpha that it moves.</summary>
public static class Motion
{
    extension<T>(T piece) where T : SceneObject
    {
        /// <summary>Each time it is switched on, as are the next two.</summary>
        public T PopsIn(float delay = 0)
        {
            var size = piece.LocalScale;
            return piece.With(new Entrance(delay, 0.3f, t => piece.LocalScale = size * (t == 0 ? 0 : float.Lerp(0.5f, 1, Ease.OutBack.At(t)))));
        }

        public T FadesIn(float delay = 0, float seconds = 0.18f)
        {
            var group = piece.Find<CanvasGroup>() ?? piece.Add(new CanvasGroup());
            return piece.With(new Entrance(delay, seconds, t => group.Alpha = t));
        }

        /// <summary>From this far off its place.</summary>
        public T SlidesIn(float x, float y, float delay = 0)
        {
            var nudge = new Nudge(piece);
            return piece.With(new Entrance(delay, 0.35f, t => nudge.To(new Vector2(x, y) * (1 - Ease.OutCubic.At(t)))));
        }

        public T Pulses(float amount = 0.04f, float seconds = 1.2f)
        {
            var size = piece.LocalScale;
            return piece.With(new Idling(time => piece.LocalScale = size * (1 + amount * Wave(time, seconds))));
        }

        public T Bobs(float height = 12, float seconds = 1.6f)
        {
            var nudge = new Nudge(piece);
            return piece.With(new Idling(time => nudge.To(new Vector2(0, height * Wave(time, seconds)))));
        }

        /// <summary>Anticlockwise.</summary>
        public T Spins(float degreesPerSecond) => piece.With(new Idling(time => piece.Tilted(time * degreesPerSecond)));

        /// <summary>Rattles for half a second, every so often.</summary>
        public T Wiggles(float degrees = 9, float every = 2.4f) =>
            piece.With(new Idling(time => piece.Tilted(degrees * Wave(time, 0.17f) * Math.Max(0, 1 - time % every * 2))));

        /// <summary>Each time it is switched on.</summary>
        public T Sounds(Action play) => piece.With(new OnShown(play));

        /// <summary>Unseen, though still running, while the test fails. It is asked every frame.</summary>
        public T ShownWhile(Func<bool> test)
        {
            var group = piece.Find<CanvasGroup>() ?? piece.Add(new CanvasGroup());
            return piece.With(new Idling(_ => group.Alpha = (group.TakesPointer = test()) ? 1 : 0));
        }
    }

    private static float Wave(float time, float seconds) => MathF.Sin(time / seconds * MathF.Tau);

    // Moves by differences, so that the piece may be placed or laid out meanwhile.
    private sealed class Nudge(SceneObject piece)
    {
        private Vector2 applied;

        public void To(Vector2 offset)
        {
            piece.LocalPosition += new Vector3(offset - applied, 0);
            applied = offset;
        }
    }

    private sealed class Entrance(float delay, float seconds, Action<float> show) : Component
    {
        private float elapsed;

        protected override void OnEnabled()
        {
            elapsed = -delay;
            show(0);
        }

        protected override void OnUpdate()
        {
            if (elapsed >= seconds) return;
            elapsed += Time.UnscaledDelta;
            show(Maths.Clamp01(elapsed / seconds));
        }
    }

    private sealed class OnShown(Action act) : Component
    {
        protected override void OnEnabled() => act();
    }

    private sealed class Idling(Action<float> show) : Component
    {
        private float elapsed;

        protected override void OnLateUpdate() => show(elapsed += Time.UnscaledDelta);
    }
}
