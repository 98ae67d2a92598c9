namespace Ostra.Tests;

public class PhysicsTests
{
    [Fact]
    public void TouchesBeginAndEndOnceAndAnewAfterACollidersRest() => Fresh.Run(() => Rig.Run(host =>
    {
        var range = Rig.At(0, 0).Add(new CircleCollider { Radius = 2, IsTrigger = true });
        Rig.At(0, -5).Add(new BoxCollider { Size = new Vector2(10, 1) });
        var walker = Rig.At(0, 3).Add<Witness>();
        walker.Owner.Add(new CircleCollider { IsBody = true });
        Rig.At(0, 3).Add(new CircleCollider { IsBody = true });
        string After(Action change)
        {
            change();
            host.Run(0.1f);
            return walker.Take();
        }

        Assert.Equal("create enable start", After(() => { }));
        Assert.Equal("enter", After(() => walker.Owner.Position = new Vector3(0, 2.4f, 0)));
        Assert.Equal("exit enter", After(() => (range.Enabled, range.Enabled) = (false, true)));
        Assert.Equal("exit", After(() => range.Radius = 1));
        Assert.Equal("touch", After(() => walker.Owner.Position = new Vector3(5.3f, -4.2f, 0)));
        Assert.Equal("part", After(() => walker.Owner.Position = new Vector3(5.4f, -4.1f, 0)));
    }));

    [Fact]
    public void CastsThroughACrowdAgreeWithWalkingTheLine() => Fresh.Run(() => Rig.Run(host =>
    {
        static Vector2 Anywhere() => new(Dice.Range(-6f, 6f), Dice.Range(-10f, 10f));

        var field = new SceneObject();
        var crowd = Enumerable.Range(0, 200).Select(i =>
        {
            var owner = new SceneObject("", field) { Layer = i % 4 == 0 ? 9 : 11, LocalPosition = Anywhere().WithZ() };
            return i % 3 == 0 ? owner.Add(new BoxCollider { Size = new Vector2(0.6f, Dice.Range(0.2f, 4f)) }) : (Collider)owner.Add(new CircleCollider { IsBody = true });
        }).ToList();
        static bool Covers(Collider collider, Vector2 point) => Vector2.Abs(point - collider.Owner.Position.XY()) is var gap
            && (collider is BoxCollider box ? gap.X <= box.Size.X / 2 && gap.Y <= box.Size.Y / 2 : gap.Length() <= 0.5f);

        var hits = new List<CastHit>();
        for (int round = 0; round < 20; round++)
        {
            field.Position += new Vector3(0.1f, -0.3f, 0);
            crowd[round].Owner.LocalPosition = Anywhere().WithZ();
            Vector2 start = Anywhere(), end = round % 2 == 0 ? Anywhere() : start with { Y = start.Y + 4 };
            var walked = Enumerable.Range(0, 4001).Select(step => Vector2.Lerp(start, end, step / 4000f)).ToList();
            var expected = crowd.Where(each => each.Owner.Layer == 11).Select(each => (Collider: each, Step: walked.FindIndex(point => Covers(each, point))))
                .Where(each => each.Step >= 0).ToDictionary();

            Assert.Equal(expected.Count, Physics.LineCast(start, end, 1 << 11, hits));
            Assert.Equal(hits.OrderBy(hit => hit.Fraction), hits);
            Assert.All(hits, hit => Assert.InRange(Vector2.Distance(hit.Point, walked[expected[hit.Collider]]), 0, 0.01f));
            Assert.Equal(crowd.Any(each => each.Owner.Layer == 9 && Covers(each, start)), Physics.OverlapPoint(start, 1 << 9) is not null);
        }
    }));
}
