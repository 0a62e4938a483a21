namespace Veltrop.Engine;

/// <summary>Everything that is running and has to do with drawing, and its steps in the frame.</summary>
internal sealed class GraphicsState
{
    public Lighting Lighting { get; } = new();
    public ShaderValues Globals { get; } = new();
    public int QualityIndex { get; set; } = 2;
    public WorldBend? Bend { get; set; }
    public DrawList DrawList { get; } = new();
    public int UnusedAssetReleases { get; set; }

    public Roster<Renderer> Renderers { get; } = new();
    public Roster<ParticleEmitter> Emitters { get; } = new();
    public Roster<CameraDirector> Directors { get; } = new();
    public List<Camera> Cameras { get; } = [];

    /// <summary>In the order in which they were enabled or last changed their priority.</summary>
    public List<VirtualCamera> VirtualCameras { get; } = [];

    /// <summary>Single pictures that wait for the next draw list.</summary>
    public List<CameraPass> Snapshots { get; } = [];

    /// <summary>Particles are only for show, so they leave the rules' generator alone.</summary>
    public Rng ParticleRng { get; } = new(1);

    public void RunParticles()
    {
        foreach (var emitter in Emitters)
            emitter.Simulate(Time.Delta);
    }

    public void RunCameras()
    {
        foreach (var camera in VirtualCameras)
            camera.Track(Time.Delta);
        foreach (var director in Directors)
            director.Direct(VirtualCameras, Time.UnscaledDelta);
    }

    public void BuildDrawList()
    {
        DrawList.Clear();
        foreach (var snapshot in Snapshots)
            DrawList.Add(snapshot);
        Snapshots.Clear();

        foreach (var camera in Cameras)
        {
            if (camera.Target is not { IsReleased: true })
                DrawList.Add(Film(camera, camera.Pass));
        }
    }

    public CameraPass Film(Camera camera, CameraPass pass)
    {
        var stage = camera.Stage;
        pass.Begin(camera, stage is null ? Bend?.Shape ?? default : default);
        foreach (var renderer in Renderers)
        {
            renderer.Settle();
            if (renderer.Scope != stage || renderer.Material is not { } material)
                continue;

            if (material.Shader == Shader.Gradient)
                pass.Sky = material;
            else if (renderer.Mesh is { } mesh)
                renderer.Draw(pass, mesh, material);
        }

        return pass;
    }
}
