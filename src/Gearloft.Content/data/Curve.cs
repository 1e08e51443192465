namespace Gearloft.Content.Data;

/// <summary>A value that grows by a steady factor between each two of its points, and goes on at that rate beyond the outer ones.</summary>
public sealed class Curve(params (double At, double Value)[] points)
{
    public double this[double at]
    {
        get
        {
            var next = 1;
            while (next < points.Length - 1 && points[next].At < at)
            {
                next++;
            }

            var (from, to) = (points[next - 1], points[next]);
            return from.Value * Math.Pow(to.Value / from.Value, (at - from.At) / (to.At - from.At));
        }
    }
}
