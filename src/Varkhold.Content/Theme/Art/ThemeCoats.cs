using Varkhold.Engine.Painting;

namespace Varkhold.Content.Theme;

/// <summary>The finishes that the theme's sprites share.</summary>
public static class ThemeCoats
{
    extension(Painter painter)
    {
        /// <summary>A shape of an icon: a gradient in a dark outline.</summary>
        public Painter Inked(Gradient color) => painter.Outline(SpriteSheet.IconOutline, Ink.Outline).Fill(color);

        /// <summary>A surface with the usual edge.</summary>
        public Painter Plate(Gradient face, Gradient edge) => painter.Fill(face).Edge(Sizes.Edge, edge);

        /// <summary>A surface that lies lower than what is around it.</summary>
        public Painter Hollow() => painter.Fill(Ink.Well).Sunken(6).Edge(Sizes.Edge, Ink.WellEdge);
    }
}
