namespace Brumo.Services;

/// <summary>A rating dialog that a request has prepared; it is shown by handing it back to the same review.</summary>
public sealed class ReviewInfo;
