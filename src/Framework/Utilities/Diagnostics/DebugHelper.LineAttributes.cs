namespace Tessark.Helper;

public static partial class DebugHelper
{
    /// <summary>How a diagnostic line looks. Its type says which of the fields count.</summary>
    public class LineAttributes
    {
        public Type type;
        public Colour colour;

        /// <summary>In seconds.</summary>
        public float duration;

        /// <summary>Whether the line is hidden by what stands in front of it.</summary>
        public bool depthTest;

        public LineAttributes() { }

        public LineAttributes(Colour colour) => (type, this.colour) = (Type.Colour, colour);

        public LineAttributes(Colour colour, float duration)
            : this(colour) => (type, this.duration) = (Type.ColourDuration, duration);

        public LineAttributes(Colour colour, float duration, bool depthTest)
            : this(colour, duration) => (type, this.depthTest) = (Type.ColourDurationDepthTest, depthTest);

        public enum Type
        {
            Default,
            Colour,
            ColourDuration,
            ColourDurationDepthTest,
        }

        public void DrawLine(Vector3 start, Vector3 end)
        {
            switch (type)
            {
                case Type.Default:
                    DebugLines.Draw(start, end);
                    break;
                case Type.Colour:
                    DebugLines.Draw(start, end, colour);
                    break;
                case Type.ColourDuration:
                    DebugLines.Draw(start, end, colour, duration);
                    break;
                case Type.ColourDurationDepthTest:
                    DebugLines.Draw(start, end, colour, duration, depthTest);
                    break;
                default:
                    throw new ArgumentOutOfRangeException($"Unexpected type {type}");
            }
        }
    }
}
