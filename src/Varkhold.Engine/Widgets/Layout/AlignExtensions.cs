namespace Varkhold.Engine.Widgets;

static class AlignExtensions
{
    extension(Align align)
    {
        /// <summary>How much of the spare room lies before the thing.</summary>
        public float Share => align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };
    }
}
