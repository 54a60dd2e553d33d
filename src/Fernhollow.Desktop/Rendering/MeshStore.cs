namespace Fernhollow.Desktop.Rendering;

/// <summary>Uploads meshes when they are first drawn, and frees them once nothing shows them.</summary>
internal sealed class MeshStore(Gpu gpu)
{
    private readonly Dictionary<Mesh, GpuMesh> uploaded = [];

    public GpuMesh this[Mesh mesh]
    {
        get
        {
            var copy = uploaded.GetValueOrDefault(mesh) ?? (uploaded[mesh] = new GpuMesh(gpu, mesh));
            copy.InUse = true;
            return copy;
        }
    }

    /// <summary>Uploads all that the scene shows, so that walking up to something never holds up a frame.</summary>
    public void UploadScene()
    {
        foreach (var view in Drawables.Meshes.Items)
        {
            _ = (this[view.Mesh], this[view.CoarseMesh ?? view.Mesh]);
        }
    }

    /// <summary>Frees the meshes that no live view holds: those not drawn since the last sweep, or all of them.</summary>
    public void Sweep(bool all = false)
    {
        if (all)
        {
            foreach (var copy in uploaded.Values)
            {
                copy.InUse = false;
            }
        }

        foreach (var view in Drawables.Meshes.Items)
        {
            uploaded.GetValueOrDefault(view.Mesh)?.InUse = true;
            uploaded.GetValueOrDefault(view.CoarseMesh ?? view.Mesh)?.InUse = true;
        }

        foreach (var (mesh, copy) in uploaded)
        {
            if (!copy.InUse)
            {
                copy.Dispose();
                uploaded.Remove(mesh);
            }

            copy.InUse = false;
        }
    }
}
