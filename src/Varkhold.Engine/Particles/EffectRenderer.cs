using Varkhold.Engine.Graphics;

namespace Varkhold.Engine.Particles;

/// <summary>A renderer that takes note of its object once a frame, and makes geometry only when a camera asks for it.</summary>
public abstract class EffectRenderer : Renderer
{
    Mesh? mesh;
    int placeInScene;

    private protected EffectRenderer() { }

    private protected abstract bool IsEmpty { get; }

    public sealed override void Submit(DrawList list)
    {
        if (IsEmpty) return;
        var geometry = Runtime.Get<EffectScene>().Geometry;
        geometry.Begin(list.CameraToWorld);
        Shape(geometry);
        geometry.CopyTo(mesh ??= new Mesh(Name));
        Submit(list, mesh, Matrix4x4.Identity);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var running = Runtime.Get<EffectScene>().Running;
        placeInScene = running.Count;
        running.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        var running = Runtime.Get<EffectScene>().Running;
        var last = running[placeInScene] = running[^1];
        last.placeInScene = placeInScene;
        running.RemoveAt(running.Count - 1);
    }

    private protected abstract void Advance(Random random);

    private protected abstract void Shape(EffectGeometry geometry);

    sealed class EffectScene : EngineSystem
    {
        /// <summary>Apart from <see cref="Rng"/>, so that adding a spark never changes how a seeded game plays.</summary>
        readonly Random random = new(1);

        public List<EffectRenderer> Running { get; } = [];

        public EffectGeometry Geometry { get; } = new();

        /// <summary>After the drawn poses are known.</summary>
        protected internal override int Order => 1;

        protected internal override void Run(Phase phase)
        {
            if (phase != Phase.Presentation) return;
            foreach (var effect in Running) effect.Advance(random);
        }
    }
}
