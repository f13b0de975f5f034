namespace VORN.Helpers;

/// <summary>A plug fits the sockets of its own type.</summary>
public enum ConnectionType
{
    Type1 = 0,
    Type2 = 1,
    Type3 = 2,
    Type4 = 3,
    Type5 = 4,
}
