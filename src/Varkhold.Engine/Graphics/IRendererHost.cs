namespace Varkhold.Engine.Graphics;

/// <summary>A renderer that submits the renderers below it itself, as a panel does to stand models between its widgets.</summary>
public interface IRendererHost;
