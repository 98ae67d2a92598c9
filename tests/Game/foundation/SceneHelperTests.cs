using Ostra.Duderu.UIStructure;
using Ostra.Playtest;

namespace Ostra.Tests;

public class SceneHelperTests
{
    [Fact]
    public void ParticlesRescaleFromTheirFirstValuesAndATurnTakesTheShortWay() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        var effect = new SceneObject { LocalScale = new Vector3(0.5f), LocalAngles = new Vector3(0, 0, 10) };
        var particles = new SceneObject("sparks", effect).Add<ParticleSystem>();
        effect.Add(new ParticleScale { m_isUpdate = true });
        effect.Add(new ParticleOrder { m_nOrder = 10 });
        game.Step();
        (effect.LocalScale, particles.Order) = (new Vector3(2), 3);
        game.Step();
        Assert.Equal((2f, 10), (particles.SizeMultiplier, particles.Order));

        var turn = effect.Add<TweenRotateTo>();
        turn.Play(new Vector3(0, 0, 350), 0.001f);
        turn.OnUpdate();
        Assert.Equal((-10f, false), (effect.LocalAngles.Z, turn.IsPlaying));
    });

    [Fact]
    public void AListenerTellsClicksFromDrags() => Fresh.Run(() =>
    {
        using var game = new GameSession();
        new SceneObject().Add<Camera>().Owner.Add<SceneEventSystem>();
        var listener = UIEventSignleListener.Get(new SceneObject().Add<BoxCollider>().Owner);
        List<string> heard = [];
        listener.onClick = _ => heard.Add("click");
        listener.onDoubleClick = _ => heard.Add("double");
        listener.onEndDrag = _ => heard.Add("dragged");

        var centre = new Vector2(Display.Width, Display.Height) / 2;
        game.TapAt(centre);
        game.TapAt(centre);
        game.DragAt(centre, new Vector2(200, 0));
        Assert.Equal(["click", "click", "double", "dragged"], heard);
    });
}
