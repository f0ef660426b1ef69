namespace Torlinde.Engine.Skeletons;

/// <summary>Something that an animation holds: a bone's keys or a cue.</summary>
public interface IKeyed;

/// <summary>A named event, raised when an animation passes its moment.</summary>
public sealed record Cue(string Name, float Seconds) : IKeyed;

/// <summary>
/// The values that one aspect of one bone goes through. They are spread evenly over the animation and eased in and out
/// unless told otherwise: <c>Keys.Turn("arm", 0, 40, 0).During(0.2f, 0.6f).Eased(Ease.OutBack)</c>.
/// </summary>
public sealed record Keys : IKeyed
{
    private readonly float[] _values;

    private Keys(string bone, Aspect aspect, float[] values) => (Bone, Aspect, _values) = (bone, aspect, values);

    internal string Bone { get; }

    internal Aspect Aspect { get; }

    private float[]? Times { get; init; }

    private Easing[] Easings { get; init; } = [Ease.InOutSine];

    private float Lag { get; init; }

    /// <summary>Offsets from the setup pose.</summary>
    public static Keys MoveX(string bone, params float[] offsets) => new(bone, Aspect.X, offsets);

    public static Keys MoveY(string bone, params float[] offsets) => new(bone, Aspect.Y, offsets);

    /// <summary>Anticlockwise from the setup pose.</summary>
    public static Keys Turn(string bone, params float[] degrees) => new(bone, Aspect.Angle, degrees);

    public static Keys Scale(string bone, params float[] factors) => new(bone, Aspect.Scale, factors);

    public static Keys ScaleX(string bone, params float[] factors) => new(bone, Aspect.ScaleX, factors);

    public static Keys ScaleY(string bone, params float[] factors) => new(bone, Aspect.ScaleY, factors);

    /// <summary>In place of the bone's own alpha.</summary>
    public static Keys Fade(string bone, params float[] alphas) => new(bone, Aspect.Alpha, alphas);

    /// <summary>Gives each value its own moment, in seconds. The first holds before, and the last after.</summary>
    public Keys At(params float[] seconds) => seconds.Length == _values.Length
        ? this with { Times = seconds }
        : throw new ArgumentException($"The keys of {Bone} need {_values.Length} moments.", nameof(seconds));

    /// <summary>Spreads the values evenly between two moments.</summary>
    public Keys During(float from, float to) =>
        At([.. _values.Select((_, i) => float.Lerp(from, to, i / MathF.Max(1, _values.Length - 1)))]);

    /// <summary>Eases the stretches between values with these, in turn.</summary>
    public Keys Eased(params Easing[] easings) => this with { Easings = easings };

    /// <summary>Runs this much behind the rest of a loop, wrapping round its end.</summary>
    public Keys Lagging(float seconds) => this with { Lag = seconds };

    internal float ValueAt(float time, float duration)
    {
        if (Lag != 0 && duration > 0)
            time = ((time - Lag) % duration + duration) % duration;

        float Moment(int key) => Times?[key] ?? duration * key / MathF.Max(1, _values.Length - 1);

        if (time <= Moment(0))
            return _values[0];

        for (var next = 1; next < _values.Length; next++)
        {
            if (time >= Moment(next))
                continue;

            var way = (time - Moment(next - 1)) / (Moment(next) - Moment(next - 1));
            return float.Lerp(_values[next - 1], _values[next], Easings[(next - 1) % Easings.Length](way));
        }

        return _values[^1];
    }
}
