/*
 * Turns a sorted DrawList into GL draw calls. Draw walks the list in order, gathers neighbours
 * that join into one run, changes program and state only where a run differs from the one before,
 * and then sets the uniforms that vary by run. Programs are built on first use and cached, so the
 * first draw of a new technique or shadow kind also pays for its shader. The list must be sorted
 * beforehand, since its places and its instance buffer both follow that order.
 */
using Silk.NET.OpenGL;

namespace Fernhollow.Desktop.Rendering;

/// <summary>Draws sorted lists of meshes, choosing the program and the state for each run of instances.</summary>
internal sealed class MeshPainter(Gpu gpu, Lamps lamps)
{
    private readonly Dictionary<(string, ShadowKind), ShaderProgram> programs = [];
    private readonly TriangleSieve sieve = new(gpu);

    /// <summary>The kind of shadows that moving things cast.</summary>
    public ShadowKind Shadows { get; set; }

    public void Draw(DrawList list, in Matrix4x4 viewProjection) => Draw(list, viewProjection, 0, list.Count);

    public void Draw(DrawList list, in Matrix4x4 viewProjection, int from, int until)
    {
        list.BindInstances();
        for (int first = from, next = from; first < until; first = next)
        {
            ref readonly var draw = ref list[first];
            int reaching = 0;
            for (; next < until && list[next].JoinsWith(draw); next++)
            {
                // A run shares one set of lamps, so it takes those that reach any of its members:
                // bits 01 and 10 give 11.
                reaching |= list[next].Lamps;
            }

            // What state earlier drawing left is unknown, so the first run always sets its own.
            if (first == from || !SharesState(draw, list[first - 1]))
            {
                SetState(draw);
            }

            SetUniforms(draw, reaching);
            // The sieve works with one clip matrix, so only a run of a single instance can be
            // sifted.
            if (draw.Mesh.HasParts && !draw.TwoSided && next == first + 1)
            {
                draw.Mesh.DrawSifted(sieve, draw.Instance.Pose * viewProjection, draw.Mirrored, first);
            }
            else
            {
                // With 300 indices of which 120 are open water, OpenWater stops at 120, and a
                // ShoreWater draw whose FirstIndex is 120 covers the other 180.
                int end = draw.Technique == Technique.OpenWater ? draw.Mesh.OpenWaterIndices : draw.Mesh.IndexCount;
                draw.Mesh.Draw(draw.FirstIndex, end - draw.FirstIndex, first, next - first);
            }
        }

        // The last run may have been mirrored, so later drawing gets clockwise fronts back.
        gpu.Gl.FrontFace(FrontFaceDirection.CW);
    }

    public ShaderProgram ProgramFor(Technique technique, bool givesWay = false) => technique switch
    {
        Technique.Plain => Program(givesWay ? "plain GIVES_WAY" : "plain", Shadows),
        Technique.Detailed => Program(givesWay ? "detailed GIVES_WAY" : "detailed", Shadows),
        Technique.OpenWater => Program("water", Shadows),
        Technique.ShoreWater => Program("water SHORE", Shadows),
        Technique.Caster => Program("caster", ShadowKind.None),
        _ => Program("unlit", ShadowKind.None),
    };

    private static bool SharesState(in MeshDraw a, in MeshDraw b) => a.Style == b.Style && a.HidesWhatFollows == b.HidesWhatFollows;

    private void SetState(in MeshDraw draw)
    {
        var program = ProgramFor(draw.Technique, draw.GivesWay);
        program.Use();
        gpu.State(draw.HidesWhatFollows ? DepthUse.TestAndWrite : DepthUse.Test, draw.Blends, cullsBacks: !draw.TwoSided);
        // A mirrored pose reverses the winding on screen, and without this swap culling would
        // remove the fronts.
        gpu.Gl.FrontFace(draw.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (draw.Technique is Technique.Unlit or Technique.Backdrop or Technique.Glowing)
        {
            // These three techniques share the unlit program, which keeps its uniforms, so both
            // are set again at each change of state.
            program.Set("fogShare", draw.Technique == Technique.Backdrop ? 0f : 1f);
            program.Set("coverage", draw.Technique == Technique.Glowing ? 0f : 1f);
        }
    }

    private void SetUniforms(in MeshDraw draw, int reachingLamps)
    {
        if (draw.Technique is Technique.Detailed or Technique.ShoreWater)
        {
            lamps.Light(ProgramFor(draw.Technique, draw.GivesWay), reachingLamps);
        }

        if (draw.Technique is Technique.OpenWater or Technique.ShoreWater)
        {
            // Water recipes ignore GivesWay, so this finds the same program that SetState put in
            // use.
            ProgramFor(draw.Technique).Set("patternOffset", draw.PatternOffset);
        }
    }

    /// <param name="recipe">A shader's name, followed by what to define for it.</param>
    /// <param name="shadows">The shadows of moving things that it is to show.</param>
    private ShaderProgram Program(string recipe, ShadowKind shadows)
    {
        if (programs.TryGetValue((recipe, shadows), out var program))
        {
            return program;
        }

        // With soft shadows, "water SHORE" loads water and defines SHORE, MOVING_SHADOWS and
        // SOFT_SHADOWS.
        string[] words = recipe.Split(' ');
        string[] moving = shadows == ShadowKind.None ? [] : ["MOVING_SHADOWS"];
        string[] soft = shadows == ShadowKind.Soft ? ["SOFT_SHADOWS"] : [];
        program = new ShaderProgram(gpu, words[0], [.. words[1..], .. moving, .. soft]);
        program.Set("sceneryMap", SunShadows.SceneryUnit);
        program.Set("movingMap", SunShadows.MovingUnit);
        return programs[(recipe, shadows)] = program;
    }
}
