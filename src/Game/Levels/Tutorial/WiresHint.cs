namespace VORN.Helpers.Tutorial;

/// <summary>The hint of a stage whose plugs go to the sockets of their own kind.</summary>
public static class WiresHint
{
    /// <summary>Has the hand drag the next plug to its socket, if one is left; <paramref name="again"/> runs after the gesture.</summary>
    public static void ShowHint(this WiresController board, Action again)
    {
        TutorialController.RemoveTutorial();
        if (board.GetActivePair() is var (plug, socket))
        {
            TutorialController.ShowDrag(plug, socket.Position, again);
        }
    }
}
