using VORN.Helpers.Tutorial;

namespace VORN.Helpers;

/// <summary>The steps that the repair stages share. Each stage calls those it needs, in its own order.</summary>
public abstract class ARepairStage : AVoicedStage
{
    /// <summary>The wait of the stages that let the child look before Brumo speaks.</summary>
    protected const float StartVoiceDelay = 1;

    /// <summary>How long a paw or the object under repair takes to slide into place.</summary>
    protected const float SlideSeconds = 1;

    internal List<Image> _maskImages = [];
    internal List<SpriteRenderer> _maskSprites = [];
    internal ParticleSystem? _dropParticle;
    internal ParticleSystem? _finishStageParticle;

    /// <summary>The masks as world sprites, under the name that the tool and key stages give them.</summary>
    internal List<SpriteRenderer> _maskRenderes
    {
        get => _maskSprites;
        set => _maskSprites = value;
    }

    /// <summary>The finish particle, under the name that the assembly, board and bolt stages give it.</summary>
    internal ParticleSystem? _finishLevelParticle
    {
        get => _finishStageParticle;
        set => _finishStageParticle = value;
    }

    /// <summary>The tool that the child may pick up besides the stage's own objects.</summary>
    public virtual ATool? Tool => null;

    /// <summary>The usual completion test: one success for each of the stage's objects.</summary>
    protected bool AllObjectsDone => IsEveryObjectDone(_dropObjectCount);

    /// <summary>The usual completion test, for a stage that counts its successes under a name of its own.</summary>
    protected bool IsEveryObjectDone(int successes) => successes == _dragAndDropObjectsList.Count;

    protected override void SetAllInteractableObjects()
    {
        base.SetAllInteractableObjects();
        if (Tool is { } tool)
        {
            _allInteractiveObjectsList.Add(tool.Node);
        }
    }

    /// <summary>Counts the success and runs the completion test.</summary>
    protected override void IDrop_ToolApplied(Node targetTransform)
    {
        _dropObjectCount++;
        CheckStageCompleted();
    }

    /// <summary>Hands the stage to the child: by default the masks flash and the objects become active.</summary>
    protected virtual void StartLogic()
    {
        FlashMasks();
        SetObjectsActive(true);
    }

    protected void FlashMasks(float offset = 0) => new Sequence(this).InsertMaskFlash([.. _maskImages, .. _maskSprites], offset);

    protected void PlayDropParticle(Node at) => _dropParticle?.ShowAt(at.Position);

    protected void PlayFinishParticle() => _finishStageParticle?.Show();

    /// <summary>
    /// The tutorial rule of a stage whose hint hand starts at its tool. Once the tool is in the child's hand the hint shows where it
    /// lay, so the hand goes the moment it is taken, and comes back only while the child holds it and does nothing with it.
    /// </summary>
    protected void BeginToolTutorial(Action createTutorial)
    {
        if (Tool is AHandTool tool)
        {
            tool.StartDrag += () => TutorialRule.Rearm(createTutorial);
        }

        TutorialRule.Begin(createTutorial);
    }

    /// <summary>The end of a stage with a hint hand: from now on that hint waits until the child is idle.</summary>
    protected void FinishWithTutorial()
    {
        TutorialRule.MarkDone();
        CallStageFinished();
    }
}
