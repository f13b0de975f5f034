namespace Brumo.Playtest;

/// <summary>Drags the carousel's wheels and links to their places.</summary>
internal sealed class TrackAssemblyPlayer : StagePlayer<ATrackAssemblyStage>
{
    protected override void Move(Bot bot, ATrackAssemblyStage stage) => bot.CarryNext(stage._carouselController);
}

/// <summary>Which track a scene shows.</summary>
internal sealed class TrackPick() : Pick<ObjectSpineSlotData>("variant")
{
    protected override void Apply(ObjectSpineSlotData track, int index) =>
        (track._debug, track._prefabIndex) = (true, VariantRange.Check(index, track._dragData.Count));
}
