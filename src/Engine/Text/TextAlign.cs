/*
 * Names the horizontal placements that TextLayout chooses between for each line.
 */
namespace Brumo.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
