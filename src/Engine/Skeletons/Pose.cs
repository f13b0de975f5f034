/*
 * Keeps every animated number of a skeleton in flat arrays and derives bone matrices from them on
 * demand. Evaluate starts from the held values, lays the tracks over them in order, mixes in what
 * is still gliding and forgets the solved matrices; MatrixOf then solves a bone and its parents
 * when first asked. Hold and Release change what the next Evaluate starts from, and both read the
 * values of the last one.
 */
namespace Brumo.Engine;

/// <summary>The numbers that clips change, for one skeleton, and the bone matrices that follow from them.</summary>
internal sealed class Pose
{
    /// <summary>
    /// Must match the number and order of the BoneChannel members, which serve as offsets within a
    /// bone's block.
    /// </summary>
    private const int ChannelsPerBone = 5;

    private readonly SkeletonData _data;
    private readonly float[] _setup;
    /// <summary>
    /// What a number falls back to when no clip drives it: the rest pose, or whatever Hold has left
    /// there.
    /// </summary>
    private readonly float[] _held;
    private readonly float[] _values;
    private readonly float[] _blendFrom;
    private readonly float[] _blendEnd;
    private readonly Matrix3x2[] _matrices;
    private readonly bool[] _solved;
    private float _now;

    public Pose(SkeletonData data)
    {
        _data = data;
        // Bones come first with no offset, no turn and a scale of 1, then one alpha per slot. The
        // sizes are fixed here, so the rig needs all its bones and slots by now.
        _setup = [.. data.Bones.SelectMany<BoneData, float>(_ => [0, 0, 0, 1, 1]), .. data.Slots.Select(slot => slot.SetupAlpha)];
        _held = [.. _setup];
        _values = [.. _setup];
        _blendFrom = new float[_setup.Length];
        _blendEnd = new float[_setup.Length];
        _matrices = new Matrix3x2[data.Bones.Count];
        _solved = new bool[data.Bones.Count];
    }

    /// <summary>
    /// Skeleton passes seconds that its TimeScale has not touched, so glides keep their pace even
    /// while clips stand still.
    /// </summary>
    public void Advance(float delta) => _now += delta;

    public float AlphaOf(SlotData slot) => _values[(_matrices.Length * ChannelsPerBone) + slot.Index];

    /// <summary>From the rig at rest to the rig as posed, for everything on this bone.</summary>
    public Matrix3x2 MatrixOf(BoneData bone)
    {
        if (!_solved[bone.Index])
        {
            _matrices[bone.Index] = Solve(bone);
            _solved[bone.Index] = true;
        }

        return _matrices[bone.Index];
    }

    /// <summary>Where a bone's pivot is, whichever way the bone faces; so two bones can aim at each other.</summary>
    public Vector2 PivotOf(BoneData bone)
    {
        var moved = bone.Pivot + new Vector2(ValueOf(bone, BoneChannel.X), ValueOf(bone, BoneChannel.Y));
        return bone.Parent is null ? moved : Vector2.Transform(moved, MatrixOf(bone.Parent));
    }

    public void Evaluate(List<TrackEntry?> tracks)
    {
        _held.CopyTo(_values, 0);
        foreach (var entry in tracks)
        {
            if (entry is not null)
            {
                Apply(entry);
            }
        }

        BlendIn();
        Array.Clear(_solved);
    }

    /// <summary>Leaves what a clip has keys for where it is now, once the clip has gone.</summary>
    public void Hold(AnimationClip clip) => clip.Timelines.ForEach(timeline => _held[IndexOf(timeline)] = _values[IndexOf(timeline)]);

    /// <summary>Lets go of what a clip has keys for, gliding from where it is now if asked to.</summary>
    public void Release(AnimationClip clip, bool blend)
    {
        foreach (var timeline in clip.Timelines)
        {
            var index = IndexOf(timeline);
            (_held[index], _blendFrom[index]) = (_setup[index], _values[index]);
            _blendEnd[index] = blend ? _now + _data.BlendTime : 0;
        }
    }

    public void Reset()
    {
        _setup.CopyTo(_held, 0);
        Array.Clear(_blendEnd);
    }

    private static float TurnOf(Matrix3x2 matrix) => new Vector2(matrix.M11, matrix.M12).Angle();

    private void Apply(TrackEntry entry)
    {
        foreach (var timeline in entry.Clip.Timelines)
        {
            var index = IndexOf(timeline);
            // Mixes with what lower tracks have left: 10 below and 30 from the clip give 15 at a
            // weight of 0.25.
            _values[index] = float.Lerp(_values[index], timeline.ValueAt(entry.ClipTime), entry.Weight);
        }
    }

    private void BlendIn()
    {
        for (var i = 0; i < _values.Length; i++)
        {
            if (_blendEnd[i] > _now)
            {
                // Alphas lie past the bones and could match the remainder by chance: with three
                // bones, index 17 is the alpha of slot 2, though 17 % 5 equals Rotation.
                var isAngle = i < _matrices.Length * ChannelsPerBone && i % ChannelsPerBone == (int)BoneChannel.Rotation;
                var way = isAngle ? MathEx.DeltaAngle(_values[i], _blendFrom[i]) : _blendFrom[i] - _values[i];
                // The share of the old value shrinks to nothing: from 10 towards 30, with a
                // quarter of the blend time left, this gives 25.
                _values[i] += way * (_blendEnd[i] - _now) / _data.BlendTime;
            }
        }
    }

    private Matrix3x2 Solve(BoneData bone)
    {
        var parent = bone.Parent is null ? Matrix3x2.Identity : MatrixOf(bone.Parent);
        var rotation = ValueOf(bone, BoneChannel.Rotation);
        if (bone.Aim is { } target)
        {
            // Adds how far the direction to the target has turned since rest, less the parent's
            // turn, which the product below brings in. From 0 at rest to 90 now, under a parent
            // turned by 30, that is 60. The target must not descend from this bone, as its pivot
            // would need the matrix being solved.
            rotation += (PivotOf(target) - PivotOf(bone)).Angle() - (target.Pivot - bone.Pivot).Angle() - TurnOf(parent);
        }
        else if (bone.StaysUpright)
        {
            rotation -= TurnOf(parent);
        }

        var offset = new Vector2(ValueOf(bone, BoneChannel.X), ValueOf(bone, BoneChannel.Y));
        var scale = new Vector2(ValueOf(bone, BoneChannel.ScaleX), ValueOf(bone, BoneChannel.ScaleY));
        // Applied from left to right: the pivot goes to zero, the bone is posed about it, and then
        // the parent's change follows. At rest the first two cancel out.
        return Matrix3x2.CreateTranslation(-bone.Pivot) * MathEx.Pose(bone.Pivot + offset, rotation, scale) * parent;
    }

    private float ValueOf(BoneData bone, BoneChannel channel) => _values[(bone.Index * ChannelsPerBone) + (int)channel];

    private int IndexOf(Timeline timeline) => timeline.Channel is { } channel
        ? (timeline.Target * ChannelsPerBone) + (int)channel
        : (_matrices.Length * ChannelsPerBone) + timeline.Target;
}
