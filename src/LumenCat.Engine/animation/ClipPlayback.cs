namespace LumenCat.Engine;

/// <summary>A clip laid out as arrays over the slots of its set, so that sampling it looks nothing up.</summary>
internal sealed class ClipPlayback
{
    private readonly float[] times;
    private readonly Track[] tracks;
    private readonly (int Index, AnimationClip.Oscillation Wave)[] waves;
    private readonly (int Index, Slot Slot, float Value, AnimationClip.Interlude Flash)[] flashes;

    public ClipPlayback(AnimationClip clip, int layer, Func<Slot, int> indexOf)
    {
        (Clip, Layer) = (clip, layer);
        times = [.. clip.Keys.Select(key => key.Time)];
        tracks =
        [
            .. from slot in clip.Keys.SelectMany(key => key.Pose.Values.Keys).Distinct()
               select new Track(indexOf(slot), slot, [.. clip.Keys.Select(key => key.Pose.Values.GetValueOrDefault(slot, float.NaN))]),
        ];
        waves = [.. clip.Waves.Select(wave => (indexOf(wave.Slot), wave))];
        flashes = [.. from flash in clip.Flashes from set in flash.Pose.Values select (indexOf(set.Key), set.Key, set.Value, flash)];
    }

    public AnimationClip Clip { get; }

    public int Layer { get; }

    /// <summary>Lays the clip's pose at that time over the values of the layers beneath, except on the joints that those keep.</summary>
    public void Apply(double time, float weight, float[] values, ReadOnlySpan<JointName> kept)
    {
        var now = (float)(Clip.IsLooping && Clip.Length > 0 ? time % Clip.Length : Math.Min(time, Clip.Length));
        var key = 0;
        while (key + 1 < times.Length && times[key + 1] <= now)
        {
            key++;
        }

        foreach (var track in tracks)
        {
            if (!kept.Contains(track.Slot.Joint))
            {
                values[track.Index] = track.Slot.Mix(values[track.Index], Sample(track, key, now, values[track.Index]), weight);
            }
        }

        foreach (var (index, wave) in waves)
        {
            values[index] += kept.Contains(wave.Slot.Joint) ? 0 : weight * wave.At(time);
        }

        foreach (var (index, slot, value, flash) in flashes)
        {
            if (flash.IsOnAt(time) && !kept.Contains(slot.Joint))
            {
                values[index] = slot.Mix(values[index], value, weight);
            }
        }
    }

    // A monotone cubic: motion flows through a key that it passes, eases into one where it turns, and never overshoots.
    private float Sample(Track track, int key, float now, float beneath)
    {
        float Value(int at) => float.IsNaN(track.Values[at]) ? beneath : track.Values[at];
        float Slope(int from) => from >= 0 && from + 1 < times.Length && times[from + 1] > times[from]
            ? (Value(from + 1) - Value(from)) / (times[from + 1] - times[from])
            : 0;
        static float Tangent(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;

        if (key + 1 == times.Length || Value(key) == Value(key + 1))
        {
            return Value(key);
        }

        var span = times[key + 1] - times[key];
        var t = (now - times[key]) / span;
        var eased = track.Slot.Mix(Value(key), Value(key + 1), t * t * (3 - (2 * t)));
        if (track.Slot.Channel == Channel.Cell)
        {
            return eased;
        }

        var (leaving, arriving) = (Tangent(Slope(key - 1), Slope(key)), Tangent(Slope(key), Slope(key + 1)));
        return eased + (span * t * (1 - t) * ((leaving * (1 - t)) - (arriving * t)));
    }

    /// <summary>One channel's value at every key; not a number where a key leaves it out.</summary>
    private readonly record struct Track(int Index, Slot Slot, float[] Values);
}
