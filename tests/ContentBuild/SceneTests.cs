/*
 * Tests scenes from their YAML source to the running object. One test builds a street from a
 * shared part, loads it and steps the clock by hand to check values at known times. Another feeds
 * one wrong line at a time to the scene step and checks the reported place and reason. The last
 * loads the prefabs, scenes and .sp files of the host's data folder and draws each prefab.
 */
using Ostra.ContentBuild;

namespace Ostra.Tests;

public class SceneTests
{
    /// <summary>
    /// A part with a variable, reach, that is 1 unless its user passes another. The clip "rise"
    /// plays by itself and moves the flame and the collider; "dim" touches only alpha.
    /// </summary>
    const string Parts = """
        lamp:
          with: { reach: 1 }
          layer: 9
          CircleCollider: { radius: $reach, isTrigger: true }
          Animation:
            autoPlay: true
            clips:
              rise: { length: 1, flame.y: { shape: linear, values: [0, 2] }, collider: { 0: 1, 0.5: 0 } }
              dim: { length: 1, loop: true, alpha: [1, 0.2, 1] }
          children:
            flame: { at: [0, 7], ParticleSystem: { burst: 5, life: 0.4, duration: 0.1 } }
        """;

    /// <summary>
    /// The first lamp takes the part as it is. The second passes reach 4, which becomes its radius,
    /// and overrides isTrigger alone.
    /// </summary>
    const string Street = """
        Street:
          at: [0, 2]
          children:
            near: { use: lamp }
            far: { use: lamp, at: [3, 0], with: { reach: 4 }, CircleCollider: { isTrigger: false } }
        """;

    [Fact]
    public void ASceneIsBuiltFromPartsLoadsAndPlays() => Fresh.Run(() => Rig.Run(host =>
    {
        var load = Scenes.LoadAsync("Street");
        Assert.False(load.IsDone);
        host.Step(0.25f);
        SceneObject near = load.Root!.Find("near")!, far = load.Root.Find("far")!, flame = near.Find("flame")!;
        Assert.True(near.Get<CircleCollider>() is { Radius: 1, IsTrigger: true, Enabled: true } && far.Get<CircleCollider>() is { Radius: 4, IsTrigger: false });
        // The step that finishes the load also plays its 0.25 s: the flame's y runs from 0 to 2 in
        // one second, so it is at 0.5, plus 2 from the street. The flame has no layer of its own
        // and shows the lamp's 9.
        Assert.Equal((9, new Vector3(0, 2.5f, 0), 5), (flame.Layer, flame.Position, flame.Get<ParticleSystem>()!.Count));

        var animation = near.Get<Animation>()!;
        // This passes the end of "rise", which does not loop: the flame stays at 2 and the
        // collider stays off, as its key at 0.5 s left it.
        host.Run(1);
        Assert.Equal((false, 2, false, false), (animation.Playing, flame.LocalPosition.Y, near.Get<Collider>()!.Enabled, flame.Get<ParticleSystem>()!.IsPlaying));

        animation.Play("dim");
        // One and a half rounds of a one-second loop end at its middle, where alpha is 0.2. "dim"
        // does not drive the flame or the collider, so they are back at the part's own values, 7
        // and on.
        host.Run(1.5f, frameTime: 0.25f);
        Assert.Equal((true, 7, true), (animation.IsPlaying("dim"), flame.LocalPosition.Y, near.Get<Collider>()!.Enabled));
        Assert.Equal(0.2f, near.Alpha, 0.001f);
        Assert.Empty(host.Logged);

        // This load must fail and report an error, so it comes after the check that nothing was
        // logged.
        var missing = Scenes.LoadAsync("Nowhere");
        host.Step();
        Assert.True(missing is { IsDone: true, Root: null } && host.Errors.Any());
    }, ("parts/lamp.yaml", Parts), ("street.yaml", Street)));

    [Theory]
    [InlineData("scale: big", "'big' is not a number")]
    [InlineData("rotaton: 3", "unknown key 'rotaton'; the nearest is 'rotation'")]
    [InlineData("Camra: {}", "unknown type 'Camra'; the nearest is 'Camera'")]
    [InlineData("Camera: { sise: 3 }", "unknown field of Camera 'sise'; the nearest is 'Size'")]
    [InlineData("SpriteRenderer: { sprite: fx/none }", "unknown sprite 'fx/none'")]
    [InlineData("Animation: { clips: { a: { length: 1, arm.x: [0, 1] } } }", "unknown object 'arm'")]
    [InlineData("Animation: { clips: { a: { length: 1, x: { 1: 0, 0: 1 } } } }", "curve 'x' needs keys in rising time")]
    [InlineData("use: ef", "'ef' uses itself")]
    [InlineData("alpha: $faint", "unknown variable 'faint'")]
    public void AWrongSceneIsRefusedWithFileAndLine(string line, string complaint)
    {
        string error = Fresh.Run(() =>
        {
            using var folder = new TempFolder();
            // The wrong line is the third of the file, hence "ef.yaml(3)" below. Single also
            // refuses any follow-up error.
            return Assert.Single(Rig.Build(folder, new SceneStep(), ("scenes/effects/ef.yaml", $"ef:\n  layer: 1\n  {line}\n")).Errors);
        });
        Assert.Contains($"ef.yaml(3): error: {complaint}", error);
    }

    [Fact]
    public void EveryEffectAndSceneLoadsAndDraws() => Fresh.Run(() => Rig.Run(host =>
    {
        host.Resize(90, 160);
        var canvas = host.Draw().Canvas;
        foreach (string file in Directory.GetFiles(Path.Combine(host.DataFolder, "Res_Android"), "*", SearchOption.AllDirectories))
        {
            if (Path.GetExtension(file) is not (".prefab" or ".scene" or ".sp"))
                continue;

            var asset = Assert.Single(new LoadedPack(file).LoadAll());
            Assert.IsNotType<BinaryAsset>(asset);
            if (Path.GetExtension(file) != ".prefab")
                continue;

            // The effect is drawn before and after 0.2 s of play, so that both its first state and
            // a moving one go through the drawing code. No pixels are compared; the test relies on
            // the log staying empty.
            var effect = (SceneObject)asset.Copy();
            effect.SetActive(true);
            effect.DrawEmbedded(canvas, 1);
            host.Run(0.2f);
            effect.DrawEmbedded(canvas, 1);
            effect.Destroy();
        }
        Assert.Empty(host.Logged);
    }));
}
