/*
 * Checks the generated models by their geometry and behaviour. Basic solids are measured by the
 * volume their triangles enclose, and every exhibit is spawned to look for empty, unbounded or
 * badly lit meshes. Further tests cover the areas an island must keep clear, the digger's
 * footsteps and the recolouring of ribbons.
 */
using Tressik.VRZ.Content;
using static Tressik.VRZ.Content.Kit;

namespace PlanetPeel.Tests;

public class ModelTests
{
    private static readonly Color Paint = Color.White;
    /// <summary>
    /// An L-shaped outline: a 2 by 2 square less a 1 by 1 corner has area 3, so a cutout of depth 1
    /// has volume 3, in whichever direction the points run.
    /// </summary>
    private static readonly (float, float)[] Ell = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    // A hole, an overlap or a face turned inside out each change the volume that the triangles enclose.
    [Fact]
    public void SolidsAreClosedAndFaceOutwardsHoweverTheyArePlaced()
    {
        (Shape Solid, float Volume)[] solids =
        [
            (Ball(1, Paint), 4 * MathF.PI / 3),
            (Box(1, 2, 3, Paint), 6),
            (Drum(1, 2, Paint), 2 * MathF.PI),
            (Cone(1, 3, Paint), MathF.PI),
            (Ring(2, 0.5f, Paint), MathF.PI * MathF.PI),
            (Tube(0.5f, Paint, [(0, 0, 0), (0, 5, 0), (0, 10, 0)]), MathF.PI * (2.5f + 0.5f / 3)),
            (Cutout(1, Paint, Ell), 3),
            (Cutout(1, Paint, [.. Ell.Reverse()]), 3),
        ];
        // Expected volumes are those of the ideal shapes. The tube, for instance, is a cylinder of
        // 2.5 pi plus round ends that together make one ball of radius 0.5.
        foreach (var (solid, volume) in solids)
        {
            // Scaling by -2, 0.5 and 1 mirrors the solid but keeps its size, so the volume must
            // stay positive and equal. Flat facets enclose a little less than a true curve, hence
            // the wide lower limit and the tight upper one.
            foreach (var placed in new[] { solid, solid.Turned(30, 40, 50).At(3, 4, 5), solid.Scaled(-2, 0.5f, 1).Faceted() })
                Assert.InRange(VolumeOf(placed.Mesh) / volume, 0.9f, 1.001f);
        }
    }

    [Fact]
    public void EveryModelMovesAndHasSoundMeshes() => Stage.Run(stage =>
    {
        SceneObject[] models =
        [
            .. ModelExhibits.Buildings(), .. ModelExhibits.SmallThings(), .. ModelExhibits.Landmarks(),
            .. ModelExhibits.Outfits(), .. ModelExhibits.Pets(), .. ModelExhibits.Islands(),
        ];
        foreach (var model in models)
            Scene.Spawn(model);
        stage.Wait(1);

        foreach (var renderer in models.SelectMany(model => model.FindAllInChildren<MeshRenderer>()))
        {
            var mesh = renderer.Mesh!;
            Assert.True(mesh.Triangles.Length > 0 && float.IsFinite(renderer.Bounds.Size.Length()), renderer.Owner.Path);
            // A zero or NaN normal fails this comparison too.
            Assert.True(mesh.Normals.ToArray().All(normal => MathF.Abs(normal.Length() - 1) < 0.01f), renderer.Owner.Path);
        }
    });

    [Fact]
    public void NothingGrowsOnABridgeHeadOrAField() => Stage.Run(_ =>
    {
        Rect[] keepClear = [new(-1.5f, 6, 3, 4), new(-4, -4, 8, 8)];
        foreach (var look in PlanetLooks.All)
        {
            var standing = IslandModel.Build(look, new(16, 18), seed: 1, keepClear).FindAllInChildren<MeshRenderer>()
                .SelectMany(renderer => renderer.Mesh!.Vertices.ToArray()).Where(vertex => vertex.Y > 0.01f).ToList();
            // Without this check the next one would pass on an island where nothing grows.
            Assert.NotEmpty(standing);
            // Plants may lean up to 0.5 into the bridge head, but not into the field at all.
            Assert.DoesNotContain(standing,
                vertex => keepClear[0].Grown(-0.5f).Contains(vertex.XZ) || keepClear[1].Contains(vertex.XZ));
        }
    });

    [Fact]
    public void TheDiggerStepsWithEachFootInTurnOnlyWhileWalking() => Stage.Run(stage =>
    {
        var digger = CharacterModel.Build();
        string steps = "";
        // The handlers are attached before spawning, so that a step taken while standing still
        // would be recorded from the start.
        digger.LeftStep += () => steps += "L";
        digger.RightStep += () => steps += "R";
        Scene.Spawn(digger.Root);
        stage.Wait(1);
        Assert.Empty(steps);

        digger.Animator.SetFloat("Speed", 0.8f);
        stage.Wait(1);
        Assert.StartsWith("LRLR", steps);
    });

    [Fact]
    public void LoadingAPaletteRecoloursTheRibbons() => Stage.Run(_ =>
    {
        Scene.Spawn(Palettes.Manager()).Get<Quarnel.Colors.ColorPaletteManager>().LoadColorPalette(3);
        Assert.Equal([PlanetLooks.Candy.Plain.Ribbon, PlanetLooks.Candy.Rich.Ribbon],
            Palettes.Ribbons.Select(ribbon => ribbon.Color));
    });

    /// <summary>
    /// Adds up the signed volumes of the tetrahedra between the origin and each triangle. Corners
    /// (1,0,0), (0,1,0), (0,0,1) give 1/6; a face turned inwards counts negative. For a closed mesh
    /// the sum does not depend on where it stands, which is why a moved copy reveals holes.
    /// </summary>
    private static float VolumeOf(Mesh mesh) => mesh.Triangles.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
