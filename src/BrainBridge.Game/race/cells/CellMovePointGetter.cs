using BrainBridge.Engine.Core;

namespace BrainBridge.Race;

/// <summary>
/// The spots on a cell where a runner stands, handed out in turn so that several arrivals can spread over a
/// large cell; with one spot every query gets the same one.
/// </summary>
public sealed class CellMovePointGetter : Behaviour
{
    public List<Transform> pointList = new();
    public int currentPoint;
    public int maxPoints;

    protected override void Start() => maxPoints = pointList.Count;

    /// <summary>The next standing point, starting with the first and wrapping after the last.</summary>
    public Transform GetMovePointTransform()
    {
        if (pointList.Count == 0)
            throw new InvalidOperationException($"Cell '{Name}' has no standing point.");
        maxPoints = pointList.Count;
        if (currentPoint >= maxPoints) currentPoint = 0;
        var point = pointList[currentPoint];
        currentPoint++;
        return point;
    }
}
