/*
 * Declares an empty internal class in Brumo.Services, without members or behaviour.
 */
namespace Brumo.Services;

internal static class Namespace;
