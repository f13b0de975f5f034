/*
 * Keeps the player's vehicle on one lane through collision rules instead of position. Init reads
 * the player's layer and stops the wheels colliding with the vehicle's own parts; after that
 * SetLineLayer and DisableAllLayers both go through MeetOnly, while SetSortingLayer changes only
 * the drawing.
 */
using VORN.Casual;
using VORN.Helpers.Casual;

namespace VORN.Helpers;

/// <summary>Moves the vehicle between lanes by changing which layers the player's layer meets.</summary>
public sealed class PlayerLayerSwitcher : ILayerSwitcher
{
    internal Collider[] _wheelsCollider2D = [];
    internal Collider? _bodyCollider2D;
    internal Collider[] _actionCollider2D = [];
    internal Renderer[] _allRenderer = [];

    private string _playerMask = RunnerUtility.PlayerLayer;

    public void Init()
    {
        _playerMask = RunnerUtility.PlayerLayer;
        // The wheels stand in both lists, so they ignore each other as well as the action
        // colliders.
        Physics.IgnoreCollisions(_wheelsCollider2D, [.. _wheelsCollider2D, .. _actionCollider2D]);
        if (_bodyCollider2D is not null)
        {
            Physics.IgnoreCollisions(_wheelsCollider2D, [_bodyCollider2D]);
        }
    }

    public void SetLineLayer(LineState line) => MeetOnly(line);

    public void DisableAllLayers() => MeetOnly(null);

    public void SetSortingLayer(LineState line) => RunnerUtility.SortOnLane(_allRenderer, line);

    private void MeetOnly(LineState? line)
    {
        foreach (var lane in RunnerUtility.Lanes)
        {
            // With a null line the comparison is true for each lane, so the player's layer meets
            // none of them.
            Physics.IgnoreLayerCollision(_playerMask, RunnerUtility.GetLineLayerName(lane), lane != line);
            Physics.IgnoreLayerCollision(_playerMask, RunnerUtility.GetDestructionLayerName(lane), lane != line);
        }
    }
}
