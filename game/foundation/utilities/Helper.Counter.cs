using System.Diagnostics.CodeAnalysis;

namespace Tuckaway.Game;

public static partial class Helper
{
    /// <summary>Counts down once, in seconds of game time.</summary>
    public sealed class Counter
    {
        /// <summary>Lets a counter of no duration complete on its first update.</summary>
        private const float ShortestDuration = 0.000001f;

        public Counter(float duration, Action? complete) => Setup(duration, complete);

        public event Action? OnComplete;

        /// <summary>False once it has completed or been cancelled.</summary>
        public bool IsActive { get; set; }

        public bool IsPause { get; set; }

        /// <summary>The seconds that are left.</summary>
        public float Timer { get; set; }

        public static implicit operator bool([NotNullWhen(true)] Counter? counter) => counter is not null;

        /// <summary>Starts it anew, with this listener in place of all earlier ones.</summary>
        public void Setup(float duration, Action? complete) =>
            (OnComplete, IsPause, IsActive, Timer) =
                (complete, false, true, duration > 0 ? duration : ShortestDuration);

        public void Cancel() => (Timer, IsActive) = (0, false);

        public void UpdateCounter(float delta)
        {
            if (IsPause || !IsActive || Timer <= 0 || (Timer -= delta) > 0)
                return;

            IsActive = false;
            OnComplete?.Invoke();
        }
    }
}
