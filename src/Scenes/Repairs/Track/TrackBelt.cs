namespace Brumo.Scenes;

/// <summary>The way that a track's links take round its wheels, in even steps, clockwise.</summary>
internal sealed class TrackBelt
{
    /// <summary>So many steps lie between two links.</summary>
    public const int StepsPerLink = 4;
    private const float LinkPitch = 168;
    private const float FullTurn = 360;

    private readonly List<(Vector2 Point, float Angle)> _steps = [];

    public TrackBelt(Marker outline)
    {
        Length = outline.Points.Zip([.. outline.Points.Skip(1), outline.Points[0]], Vector2.Distance).Sum();
        Links = (int)MathF.Round(Length / LinkPitch);
        var points = outline.PointsEvery(Length / (Links * StepsPerLink));
        var angle = 0f;
        for (var step = 0; step < points.Count; step++)
        {
            // A link is straight, and has both its pins on the outline.
            var (back, front) = (points[step], points[(step + StepsPerLink) % points.Count]);
            angle += MathEx.DeltaAngle(angle, (front - back).Angle());
            _steps.Add(((back + front) / 2, angle));
        }
    }

    public float Length { get; }

    public int Links { get; }

    public int Steps => _steps.Count;

    /// <summary>A link's pose some steps on from its place at rest. The angle keeps falling from lap to lap.</summary>
    public (Vector2 Point, float Angle) PoseOf(int link, int stepsOn = 0)
    {
        var (laps, step) = Math.DivRem((link * StepsPerLink) + stepsOn, Steps);
        return (_steps[step].Point, _steps[step].Angle - (laps * FullTurn));
    }

    public int LinkNearest(Vector2 point) => Enumerable.Range(0, Links).MinBy(link => Vector2.Distance(PoseOf(link).Point, point));
}
