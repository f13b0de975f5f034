/*
 * Sorts sounds into mixing groups; Voices also selects localized clips and caps playing time.
 */
namespace VORN.Helpers;

public enum MixerGroup
{
    Master,
    Music,
    SFX,
    Voices,
}
