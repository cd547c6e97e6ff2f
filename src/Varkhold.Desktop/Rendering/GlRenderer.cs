using Silk.NET.OpenGL;
using Varkhold.Engine;
using Varkhold.Engine.Graphics;
using Shader = Varkhold.Engine.Graphics.Shader;
using Texture = Varkhold.Engine.Graphics.Texture;

namespace Varkhold.Desktop.Rendering;

/// <summary>Draws the running engine's cameras with OpenGL 3.3. Its context must be current on the calling thread.</summary>
public sealed class GlRenderer : IGraphicsDevice, IDisposable
{
    /// <summary>
    /// Without a graphics card, multisampling is given up above the first count of triangles, and taken up again once the
    /// frames have stayed under the second for <see cref="CalmSeconds"/>.
    /// </summary>
    const int CrowdedAbove = 80_000, CalmBelow = 50_000;

    /// <summary>
    /// Also how long a new scene goes without multisampling, since its count is not known yet. A multisampled 1280x720
    /// frame holds 29 MB, and a scene's first frames are when the game holds the most: taking it up at once, to give it up
    /// a frame later, raised the game's peak by as much.
    /// </summary>
    const float CalmSeconds = 2;

    /// <summary>
    /// Without a graphics card, multisampled frames whose median time, over the second, is longer than the first give it
    /// up until another scene loads. What it costs goes with how much of the window is drawn, which no count of triangles
    /// tells: a dungeon with a handful of monsters in view fell to 20 frames a second with it, and ran at 40 without. The
    /// median lets a single long frame, as a collection makes, pass.
    /// </summary>
    const float SlowFrameSeconds = 1 / 40f, SlowJudgedSeconds = 0.5f;

    /// <summary>
    /// The first frames drawn multisampled, which are not judged: the time before them is still that of frames drawn
    /// without it, and of making the multisampled frame.
    /// </summary>
    const int UnjudgedFrames = 2;

    readonly GL gl;
    readonly Painter painter;
    readonly CameraPass pass;
    readonly Material copy = PassOf("copy"), smoothEdges = PassOf("smooth-edges");

    /// <summary>Smooths where something solid stands, as the screen's depth tells.</summary>
    readonly Material smoothSolids =
        new("smooth-edges", new Shader("smooth-edges", "smooth-edges") { WritesDepth = false, DrawsBehind = true });
    RenderTexture? screen, effectSource, effectResult;
    /// <summary>The frame drawn last, until it is copied into the window.</summary>
    Surface? waiting;
    bool isCrowded, isTooSlow;
    float sinceSceneLoad, calmSince = float.NaN, judgedSeconds;
    int multisampledFrames, judgedFrames;
    /// <summary>The times of the frames being judged; more than fit come only with frames too quick to matter.</summary>
    readonly float[] judgedTimes = new float[128];

    public GlRenderer(Func<string, nint> getProcAddress)
    {
        gl = GL.GetApi(getProcAddress);
        painter = new Painter(gl);
        pass = new CameraPass(gl, painter);
        Version = $"OpenGL {gl.GetStringS(StringName.Version)} ({gl.GetStringS(StringName.Renderer)})";
        isCrowded = painter.IsSoftware;
    }

    public string Version { get; }

    /// <summary>Whether the next frame is drawn multisampled; without a graphics card, only while the frames are calm and quick.</summary>
    public bool IsMultisampling => !isCrowded && !isTooSlow;

    /// <summary>Set, each frame is timed by section into it, and waited for to its end.</summary>
    public FrameProfile? Profile
    {
        get => pass.Profile;
        set => pass.Profile = value;
    }

    /// <summary>
    /// Whether a drawn frame waits for <see cref="ShowFrame"/>. Without a graphics card, the rasteriser's threads are still
    /// at its last pixels when it has been sent, and the one who shows it waits for them; work done in between is free.
    /// </summary>
    public bool IsFrameWaiting => waiting != null;

    /// <summary>
    /// Draws a frame for the window, whose back buffer has that size in pixels. With a graphics card it goes there at once;
    /// without one it waits for <see cref="ShowFrame"/>, or for the next frame, which shows it first.
    /// </summary>
    public void DrawFrame(int width, int height)
    {
        ShowFrame();
        painter.DeliverPainted();
        // The time since the scene loaded only falls when another has loaded.
        if (Time.SinceSceneLoad < sinceSceneLoad && painter.IsSoftware)
            (isCrowded, calmSince, isTooSlow) = (true, float.NaN, false);
        sinceSceneLoad = Time.SinceSceneLoad;
        screen = painter.Sized(screen, new Vector2(width, height), antiAliased: IsMultisampling);
        painter.IsMultisampling = IsMultisampling;
        (painter.TrianglesDrawn, painter.CallsDrawn) = (0, 0);
        if (Profile != null)
        {
            gl.Finish();
            Profile.BeginFrame();
        }
        waiting = DrawCameras(screen);
        pass.ForgetGathered();
        if (!painter.IsSoftware || Profile != null) ShowFrame();
        else gl.Flush();
        if (Profile != null)
        {
            gl.Finish();
            Profile.EndFrame(painter);
        }
        if (painter.IsSoftware) JudgeMultisampling(painter.TrianglesDrawn);
    }

    /// <summary>
    /// Gathers what the cameras see, for the next <see cref="DrawFrame"/>: done while a frame waits, it is done while the
    /// rasteriser finishes that one. Nothing in the scene may change until then. The widgets' cameras are gathered too, so
    /// that what they paint into the atlas this frame reaches the device before anything is drawn: a page that an earlier
    /// draw of the frame reads would hold the drawing up until the rasteriser had finished all before it. Cameras are
    /// gathered in the order that they are drawn, up to the first that could see what one before it sees.
    /// </summary>
    public void GatherFrame()
    {
        var seen = LayerMask.None;
        foreach (var camera in Camera.All)
        {
            if ((camera.Mask & seen) != LayerMask.None) break;
            pass.Gather(camera);
            seen |= camera.Mask;
        }
    }

    /// <summary>Copies the frame that waits, if one does, into the window's back buffer once it is drawn to its last pixel.</summary>
    public void ShowFrame()
    {
        waiting?.CopyToWindow();
        waiting = null;
    }

    /// <summary>What <see cref="DrawFrame"/> last drew.</summary>
    public Picture ReadFrame() => Read(screen ?? throw new InvalidOperationException("No frame was drawn."));

    /// <summary>Waits until all is drawn, so that it can be timed.</summary>
    public void Finish() => gl.Finish();

    public void Render(Camera camera)
    {
        // The waiting frame would be drawn over.
        if (camera.Target == null) ShowFrame();
        Render(camera, camera.Target ?? (screen ??= painter.Sized(null, Screen.Size, antiAliased: true)));
    }

    public void Blit(Texture source, RenderTexture destination, Material material)
    {
        painter.SurfaceOf(destination).Bind();
        painter.State.Clear(null, Color.Clear);
        painter.Fill(material, new Rect(0, 0, destination.Width, destination.Height), source);
        Resolved(destination);
    }

    public Picture Read(RenderTexture target) => painter.SurfaceOf(target).Read();

    public Picture CaptureScreen(int sizeFactor)
    {
        var target = painter.Sized(null, Screen.Size * sizeFactor, antiAliased: true);
        var picture = DrawCameras(target).Read();
        painter.Free(target);
        // A window ignores alpha, and so must its picture.
        var pixels = picture.Pixels;
        for (var alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = byte.MaxValue;
        return picture;
    }

    public void Dispose()
    {
        pass.Dispose();
        painter.Dispose();
        gl.Dispose();
    }

    void JudgeMultisampling(int triangles)
    {
        JudgeSpeed();
        if (triangles > (isCrowded ? CalmBelow : CrowdedAbove)) (isCrowded, calmSince) = (true, float.NaN);
        else if (isCrowded)
        {
            if (float.IsNaN(calmSince)) calmSince = Time.Real;
            isCrowded = Time.Real - calmSince < CalmSeconds;
        }
    }

    /// <summary>Judges the frames drawn multisampled by the time between them, which the drawing of the one before sets.</summary>
    void JudgeSpeed()
    {
        multisampledFrames = IsMultisampling ? Math.Min(multisampledFrames + 1, UnjudgedFrames + 1) : 0;
        if (multisampledFrames <= UnjudgedFrames)
        {
            (judgedSeconds, judgedFrames) = (0, 0);
            return;
        }
        judgedTimes[judgedFrames++] = Time.RealDelta;
        judgedSeconds += Time.RealDelta;
        if (judgedSeconds < SlowJudgedSeconds && judgedFrames < judgedTimes.Length) return;
        Array.Sort(judgedTimes, 0, judgedFrames);
        var median = judgedTimes[judgedFrames / 2];
        isTooSlow = median > SlowFrameSeconds;
        (judgedSeconds, judgedFrames) = (0, 0);
        if (isTooSlow) Log.Info($"Multisampling is given up until another scene loads: its frames took {median * 1000:0} ms.");
    }

    static Material PassOf(string program) =>
        new(program, new Shader(program, program) { TestsDepth = false, WritesDepth = false });

    static void Tell(Camera camera, bool before) => camera.SceneObject.Notify<IRenderListener, bool>(before, Tell);

    static void Tell(IRenderListener listener, bool before)
    {
        if (!((Component)listener).IsRunning) return;
        if (before) listener.OnBeforeRender();
        else listener.OnAfterRender();
    }

    Surface DrawCameras(RenderTexture frame)
    {
        painter.FreeCollected();
        painter.SurfaceOf(frame).Bind();
        painter.State.Clear(null, Color.Black);
        var cameras = Camera.All;
        for (var i = 0; i < cameras.Count; i++) frame = Render(cameras[i], frame);
        return Resolved(frame);
    }

    /// <returns>The frame, or the texture that took its place when the camera's picture was smoothed into another.</returns>
    RenderTexture Render(Camera camera, RenderTexture frame)
    {
        var target = camera.Target ?? frame;
        var size = new Vector2(target.Width, target.Height);
        var viewport = Rect.FromMinMax(camera.Viewport.Min * size, camera.Viewport.Max * size);
        if (viewport.IsEmpty) return frame;

        Tell(camera, before: true);
        pass.Draw(camera, target, viewport, camera.Target != null ? Vector2.One : size / Screen.Size);
        var drawn = PostProcess(camera, target, viewport);
        if (camera.Target != null) Resolved(target);
        Tell(camera, before: false);
        return camera.Target != null ? frame : drawn;
    }

    /// <returns>Where the camera's picture now is: the target, or the screen that replaced it.</returns>
    RenderTexture PostProcess(Camera camera, RenderTexture target, Rect viewport)
    {
        using var effects = Scratch<IPostProcessor>.Rent();
        camera.SceneObject.GetComponents(effects.List);
        effects.List.RemoveAll(static effect => !((Component)effect).IsRunning);
        // Widgets have soft edges already, and their text must stay sharp.
        var smooths =
            target == screen && !target.IsAntiAliased && !camera.IsOrthographic && camera.Clear != Camera.Clearing.Depth;
        if (effects.List.Count == 0 && !smooths) return target;

        Resolved(target);
        if (effects.List.Count == 0 && viewport.Size == new Vector2(target.Width, target.Height))
        {
            // Smoothing straight into a spare screen, which then takes the screen's place, saves copying the whole screen
            // back. The sky and what floats over it have no edges that need smoothing: they are copied as they are, by a
            // plain copy of the whole screen that even a software rasteriser does as one block of memory, and the solid
            // things are smoothed over it. A program drawn only where nothing solid stands took longer.
            effectSource = painter.SharingDepth(effectSource, target);
            painter.SurfaceOf(target).CopyTo(painter.SurfaceOf(effectSource));
            painter.SurfaceOf(effectSource).Bind();
            painter.Fill(smoothSolids, viewport, target);
            (screen, effectSource) = (effectSource, target);
            return screen;
        }
        (effectSource, effectResult) = (painter.Sized(effectSource, viewport.Size), painter.Sized(effectResult, viewport.Size));
        (copy.TextureScale, copy.TextureOffset) = (camera.Viewport.Size, camera.Viewport.Min);
        Blit(target, effectSource, copy);
        foreach (var effect in effects.List)
        {
            effect.PostProcess(effectSource, effectResult);
            (effectSource, effectResult) = (effectResult, effectSource);
        }
        (copy.TextureScale, copy.TextureOffset) = (Vector2.One, Vector2.Zero);
        painter.SurfaceOf(target).Bind();
        painter.Fill(smooths ? smoothEdges : copy, viewport, effectSource);
        return target;
    }

    Surface Resolved(RenderTexture target)
    {
        var surface = painter.SurfaceOf(target);
        painter.State.SetScissor(null);
        surface.Resolve();
        return surface;
    }
}
