using System.Runtime.InteropServices;
using Varkhold.Engine.Graphics;

namespace Varkhold.Engine.Modelling;

/// <summary>Turns solids into flat-shaded triangles, leaving out the faces that nobody can see.</summary>
static class MeshBuilder
{
    /// <summary>
    /// A solid no longer than this, in metres, casts no shadow that a player could make out: from the camera's height a hand
    /// or a foot shades little but its own figure. Without a graphics card each shadow's triangle costs the drawing thread
    /// as much as a seen one.
    /// </summary>
    const float SmallestCaster = 0.15f;

    /// <summary>
    /// The same where the model is small on screen, under <see cref="Mesh.SmallBelowPixels"/> to a unit: its shadow then
    /// covers a few pixels among the crowd's.
    /// </summary>
    const float SmallestSmallCaster = 0.3f;

    /// <summary>A stand-in's triangle with less area, in square metres, has shrunk to an edge or a point.</summary>
    const float SmallestCasterArea = 1e-8f;

    /// <summary>The cosine within which a face counts as looking to an open side. It takes in the chamfers beside it.</summary>
    const float FacesOpenSide = 0.55f;

    const float Tolerance = 5e-4f;

    /// <param name="caster">Gets the coarser stand-in that casts the shadow, of the same faces that are seen.</param>
    /// <param name="small">
    /// Gets the mesh for where the model is small on screen: a solid that its stand-in changes by less than
    /// <see cref="Mesh.FinestSmallDetail"/>, as a box by a narrow chamfer, takes the stand-in's shape, in its own colours.
    /// It stays empty where no solid changes, rather than hold a copy of the mesh.
    /// </param>
    /// <returns>
    /// The runs of the caster's indices that <see cref="LeaveOut"/> takes away for the small mesh's stand-in, as first and
    /// count: those of the solids no longer than <see cref="SmallestSmallCaster"/>.
    /// </returns>
    public static List<(int First, int Count)> Fill(Mesh mesh, Mesh caster, Mesh small, IEnumerable<Solid> solids)
    {
        Body[] bodies = [.. solids.Select(solid => new Body(solid with { Faces = [.. solid.Faces.SelectMany(face => face.FlatPieces())] }))];
        var (indices, casterIndices, smallIndices) = (new List<int>(), new List<int>(), new List<int>());
        var (corners, smallCorners) = (new Corners(), new Corners());
        var casterCorners = new Dictionary<Vector3, int>();
        var casterVertices = new List<Vertex>();
        var shadeless = new List<(int First, int Count)>();
        var anyCoarsens = false;
        foreach (var body in bodies)
        {
            var coarsens = body.Solid.Points.Zip(body.Solid.CasterPoints)
                .All(pair => Vector3.Distance(pair.First, pair.Second) < Mesh.FinestSmallDetail);
            anyCoarsens |= coarsens;
            var covers = Array.FindAll(bodies, other => other != body && other.IsConvex && other.Bounds.Overlaps(body.Bounds));
            var size = body.Bounds.Size;
            var length = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
            var casts = length > SmallestCaster;
            var firstCasterIndex = casterIndices.Count;
            foreach (var face in body.Solid.Faces)
            {
                var normal = face.Normal;
                if (body.Solid.OpenSides.Any(side => Vector3.Dot(side, normal) > FacesOpenSide)) continue;
                if (covers.Any(cover => cover.Hides(face, normal))) continue;

                corners.AddFace(indices, body, face.Corners);
                if (casts) AddCaster(face);
                AddSmall(body, coarsens ? face with { Corners = [.. face.Corners.Select(AsStandIn)] } : face);
            }
            if (length <= SmallestSmallCaster && casterIndices.Count > firstCasterIndex)
            {
                shadeless.Add((firstCasterIndex, casterIndices.Count - firstCasterIndex));
            }
        }
        mesh.Set(corners.Vertices, CollectionsMarshal.AsSpan(indices));
        caster.Set(CollectionsMarshal.AsSpan(casterVertices), CollectionsMarshal.AsSpan(casterIndices));
        if (anyCoarsens) small.Set(smallCorners.Vertices, CollectionsMarshal.AsSpan(smallIndices));
        else small.Set([], []);
        return shadeless;

        static Face.Corner AsStandIn(Face.Corner corner) => corner with { Position = corner.CasterPosition };

        void AddSmall(Body body, Face face)
        {
            // A chamfer that has shrunk to an edge leaves a face without area.
            if (face.Normal == Vector3.Zero) return;
            smallCorners.AddFace(smallIndices, body, [.. face.Corners.DistinctBy(corner => corner.Position)]);
        }

        // A stand-in only places depth, so its faces share their corners: each is shaded once, not once for every face.
        void AddCaster(Face face)
        {
            for (var i = 2; i < face.Corners.Length; i++)
            {
                var (a, b, c) = (face.Corners[0].CasterPosition, face.Corners[i - 1].CasterPosition, face.Corners[i].CasterPosition);
                if (Vector3.Cross(b - a, c - a).LengthSquared() < SmallestCasterArea * SmallestCasterArea) continue;
                casterIndices.AddRange(CasterCorner(a), CasterCorner(b), CasterCorner(c));
            }
        }

        int CasterCorner(Vector3 position)
        {
            if (casterCorners.TryGetValue(position, out var index)) return index;
            casterCorners[position] = casterVertices.Count;
            casterVertices.Add(new Vertex(position, Vector3.Zero, Color.White));
            return casterVertices.Count - 1;
        }
    }

    /// <summary>Fills the small mesh's stand-in with the caster's triangles but the given runs, in order.</summary>
    public static void LeaveOut(Mesh smallCaster, Mesh caster, List<(int First, int Count)> shadeless)
    {
        var indices = caster.Indices;
        var kept = new List<int>(indices.Length);
        var next = 0;
        foreach (var (first, count) in shadeless)
        {
            kept.AddRange(indices[next..first]);
            next = first + count;
        }
        kept.AddRange(indices[next..]);
        smallCaster.Set(caster.Vertices, CollectionsMarshal.AsSpan(kept));
    }

    /// <summary>
    /// A mesh's corners, each kept once however many faces meet at it in the same colour and glow: the drawing thread runs
    /// the vertex program once a corner, not once for every face, which without a graphics card is much of a model's cost.
    /// </summary>
    sealed class Corners
    {
        readonly List<Vertex> vertices = [];
        readonly Dictionary<(Vector3 Position, uint Color, float Glow), int> numbers = [];

        public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

        /// <summary>Adds the convex face's triangles, as a fan from its first corner.</summary>
        public void AddFace(List<int> indices, Body body, Face.Corner[] corners)
        {
            var first = NumberOf(body.VertexAt(corners[0]));
            var previous = NumberOf(body.VertexAt(corners[1]));
            for (var i = 2; i < corners.Length; i++)
            {
                var next = NumberOf(body.VertexAt(corners[i]));
                indices.AddRange(first, previous, next);
                previous = next;
            }
        }

        int NumberOf(Vertex vertex)
        {
            var key = (vertex.Position, vertex.Color, vertex.Extra.X);
            if (numbers.TryGetValue(key, out var number)) return number;
            vertices.Add(vertex);
            return numbers[key] = vertices.Count - 1;
        }
    }

    sealed class Body
    {
        readonly Plane[] planes;

        public Body(Solid solid)
        {
            (Solid, Bounds) = (solid, solid.Bounds.Expanded(Tolerance));
            planes = [.. solid.Faces.Select(face => new Plane(face.Normal, -Vector3.Dot(face.Normal, face[0])))];
            IsConvex = solid.Points.All(Contains);
        }

        public Solid Solid { get; }

        public Bounds Bounds { get; }

        public bool IsConvex { get; }

        /// <summary>Looks just outside the face, so that one lying against this body is hidden and one flush with it is not.</summary>
        public bool Hides(Face face, Vector3 normal) => face.Corners.All(corner => Contains(corner.Position + normal * 3 * Tolerance));

        /// <summary>Without a normal: the programs take a flat face's from its slope.</summary>
        public Vertex VertexAt(Face.Corner corner)
        {
            var height = Maths.InverseLerp(Bounds.Min.Y, Bounds.Max.Y, corner.Position.Y);
            var color = corner.Color.Shaded(float.Lerp(Solid.Foot, 1, height));
            return new Vertex(corner.Position, Vector3.Zero, color, extra: new Vector4(Solid.Glow, 0, 0, 0));
        }

        bool Contains(Vector3 point)
        {
            foreach (var plane in planes)
            {
                if (Plane.DotCoordinate(plane, point) > Tolerance) return false;
            }
            return true;
        }
    }
}
