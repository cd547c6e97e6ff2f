namespace Varkhold.Engine.Widgets;

/// <summary>Places its active children in lines, on its first frame and whenever it is asked to.</summary>
public abstract class ChildLayout : Component
{
    readonly HashSet<Transform> arriving = [];
    bool isRepositionDue = true;
    bool wasLaidOut;

    /// <summary>The lines run downwards and follow each other to the right. Otherwise they are rows.</summary>
    public bool IsVertical { get; set; }

    /// <summary>Children in a line; 0 puts all in one.</summary>
    public int PerLine { get; set; }

    /// <summary>The point of the whole block that lies on this object, in fractions from its bottom-left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0, 1);

    /// <summary>
    /// Children glide to their places, except in the first layout and a child that has just been added, which appears in
    /// its own place rather than flying in from the block's pivot.
    /// </summary>
    public bool IsSmooth { get; set; } = true;

    public bool SortsByName { get; set; }

    /// <summary>Goes before <see cref="SortsByName"/>. Equals keep the order of the children.</summary>
    public Comparison<Transform>? Sorting { get; set; }

    /// <summary>The block as it was last laid out, in this object's space.</summary>
    public Rect Bounds { get; private set; }

    public void Add(Transform child)
    {
        child.SetParent(Transform);
        arriving.Add(child);
        Reposition();
    }

    public void Reposition() => Reposition(IsSmooth && wasLaidOut && SceneObject.ActiveInScene);

    public void RepositionAtOnce() => Reposition(smoothly: false);

    /// <summary>Repositions late in this frame, when all its changes have been made.</summary>
    public void RequestReposition() => isRepositionDue = true;

    /// <summary>The room that a child takes, around its own position.</summary>
    protected abstract Rect CellOf(Transform child);

    protected override void OnLateFrame()
    {
        if (isRepositionDue) Reposition();
    }

    void Reposition(bool smoothly)
    {
        (isRepositionDue, wasLaidOut) = (false, true);
        var children = ChildrenInOrder();
        var cells = Array.ConvertAll(children, CellOf);
        var (widths, heights) = (new float[cells.Length], new float[cells.Length]);
        for (var i = 0; i < cells.Length; i++)
        {
            var (column, row) = PlaceOf(i);
            widths[column] = Math.Max(widths[column], cells[i].Width);
            heights[row] = Math.Max(heights[row], cells[i].Height);
        }

        var size = new Vector2(widths.Sum(), heights.Sum());
        Bounds = Rect.FromMinMax(-Pivot * size, (Vector2.One - Pivot) * size);
        var (lefts, tops) = (Starts(widths), Starts(heights));
        for (var i = 0; i < cells.Length; i++)
        {
            var (column, row) = PlaceOf(i);
            var place = new Vector2(Bounds.X + lefts[column] - cells[i].X, Bounds.Top - tops[row] - cells[i].Top);
            Move(children[i], new Vector3(place, 0), smoothly && !arriving.Contains(children[i]));
        }
        arriving.Clear();
    }

    Transform[] ChildrenInOrder()
    {
        var children = Transform.Children.ToArray().Where(child => child.SceneObject.Active && !child.SceneObject.IsDoomed);
        if (Sorting != null) return [.. children.Order(Comparer<Transform>.Create(Sorting))];
        return [.. SortsByName ? children.OrderBy(child => child.Name, StringComparer.InvariantCultureIgnoreCase) : children];
    }

    (int Column, int Row) PlaceOf(int index)
    {
        var (line, inLine) = PerLine > 0 ? Math.DivRem(index, PerLine) : (0, index);
        return IsVertical ? (line, inLine) : (inLine, line);
    }

    static float[] Starts(float[] lengths)
    {
        var starts = new float[lengths.Length];
        for (var i = 1; i < starts.Length; i++) starts[i] = starts[i - 1] + lengths[i - 1];
        return starts;
    }

    static void Move(Transform child, Vector3 place, bool smoothly)
    {
        Glide.Stop(child);
        if (smoothly && child.LocalPosition != place) Glide.To(child, place);
        else child.LocalPosition = place;
    }
}
