namespace Brumo.Engine;

/// <summary>The keys of one number of a pose: a bone's channel, or a slot's alpha when there is no channel.</summary>
internal sealed record Timeline(int Target, BoneChannel? Channel, Keyframe[] Keys)
{
    public float ValueAt(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
        {
            next++;
        }

        var from = Keys[Math.Max(0, next - 1)];
        if (next == 0 || next == Keys.Length || from.Curve is not { } curve)
        {
            return from.Value;
        }

        return float.Lerp(from.Value, Keys[next].Value, curve.Evaluate(MathEx.InverseLerp(from.Time, Keys[next].Time, time)));
    }
}
