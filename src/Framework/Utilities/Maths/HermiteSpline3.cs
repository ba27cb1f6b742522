using System.Collections;

namespace Tessark.Maths;

/// <summary>A cubic curve through nodes placed on a time axis from 0 to 1. It needs at least two nodes.</summary>
public class HermiteSpline3 : IEnumerable<HermiteSpline3.Node>
{
    private static readonly IComparer<Node> comparer = new NodeComparerByNormalisedTime();

    private readonly Node[] nodesSortedByTime;

    public HermiteSpline3(IEnumerable<Node> nodes)
    {
        nodesSortedByTime = [.. nodes];
        for (var i = 1; i < nodesSortedByTime.Length; i++)
            Length += Vector3.Distance(nodesSortedByTime[i - 1].Value, nodesSortedByTime[i].Value);
        Array.Sort(nodesSortedByTime, comparer);
    }

    /// <summary>The straight distances between the nodes, added up in the order in which they were given.</summary>
    public float Length { get; }

    public Vector3 CalculateValue(float normalisedTime)
    {
        CalculateValueAndGradient(normalisedTime, out var value, out _);
        return value;
    }

    public Vector3 CalculateGradient(float normalisedTime)
    {
        CalculateValueAndGradient(normalisedTime, out _, out var gradient);
        return gradient;
    }

    public void CalculateValueAndGradient(float normalisedTime, out Vector3 value, out Vector3 gradient)
    {
        var end = FindSegmentEnd(normalisedTime);
        var (from, to) = (nodesSortedByTime[end - 1], nodesSortedByTime[end]);
        var t = (normalisedTime - from.NormalisedTime) / (to.NormalisedTime - from.NormalisedTime);
        value = SplineHelper.Hermite.CalculateValue(from.Value, from.Gradient, to.Value, to.Gradient, t);
        gradient = SplineHelper.Hermite.CalculateGradient(from.Value, from.Gradient, to.Value, to.Gradient, t);
    }

    public IEnumerator<Node> GetEnumerator() => nodesSortedByTime.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private int FindSegmentEnd(float normalisedTime)
    {
        var last = nodesSortedByTime.Length - 1;
        if (normalisedTime <= 0)
            return 1;
        if (normalisedTime >= 1)
            return last;

        var index = Array.BinarySearch(nodesSortedByTime, new Node(default, default, normalisedTime), comparer);
        return index >= 0 ? index : Math.Min(~index, last);
    }

    /// <summary>A point of the curve with its tangent, which is used as it stands whatever the segment's time span.</summary>
    public class Node(Vector3 value, Vector3 gradient, float normalisedTime)
    {
        public Vector3 Value => value;

        public Vector3 Gradient => gradient;

        public float NormalisedTime => normalisedTime;
    }

    /// <summary>Orders nodes by time; a NaN counts as equal to everything.</summary>
    public readonly struct NodeComparerByNormalisedTime : IComparer<Node>
    {
        public int Compare(Node? x, Node? y)
        {
            if (x?.NormalisedTime < y?.NormalisedTime)
                return -1;
            return x?.NormalisedTime > y?.NormalisedTime ? 1 : 0;
        }
    }
}
