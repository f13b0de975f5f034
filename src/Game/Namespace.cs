/*
 * Declares an empty static class that holds no state or behaviour.
 */
namespace VORN.Helpers;

internal static class Namespace;
