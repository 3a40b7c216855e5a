namespace Poker.Platform;

/// <summary>Eased motion, as steps for a timed task.</summary>
public static class Tween
{
    /// <summary>Calls <paramref name="apply"/> every frame with a progress that eases from 0 to exactly 1.</summary>
    public static IEnumerable<Wait> Over(float seconds, Action<float> apply, Func<float, float>? ease = null)
    {
        ease ??= Ease.Out;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Runtime.Clock.DeltaTime)
        {
            apply(ease(elapsed / seconds));
            yield return Wait.Frame;
        }
        apply(1);
    }

    /// <summary>Moves an object from where it is to a world position.</summary>
    public static IEnumerable<Wait> MoveTo(SceneObject moved, Vector2 target, float seconds, Func<float, float>? ease = null)
    {
        var from = moved.WorldPosition;
        return Over(seconds, t => moved.WorldPosition = Vector2.Lerp(from, target, t), ease);
    }

    /// <summary>One step of a critically damped spring, which closes in on its target without swinging past it.</summary>
    public static float Spring(float value, float target, ref float velocity, float smoothTime, float seconds)
    {
        var stiffness = 2 / smoothTime;
        var decay = MathF.Exp(-stiffness * seconds);
        var distance = value - target;
        var drift = (velocity + stiffness * distance) * seconds;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (distance + drift) * decay;
    }
}

/// <summary>Curves from (0, 0) to (1, 1).</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float Out(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Goes a little past the end and settles back.</summary>
    public static float Overshoot(float t) => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2);
}
