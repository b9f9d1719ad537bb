using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Obstacles;

[Collection("Modules")]
public sealed class TaskPickupTests
{
    private readonly ObstaclesFixture _o = new();

    private SceneObject Model(string name)
    {
        var model = _o.F.Object(name);
        _o.F.Object("Part", model);
        model.SetActive(false);
        return model;
    }

    private ItemInformation Pickup(TypeItems kind)
    {
        var item = _o.Item(kind, new Vector3(0f, 1f, 80f));
        item.CallStart();
        return item;
    }

    [Fact]
    public void A_challenge_pickup_shows_the_next_missing_letter_with_its_model()
    {
        Modules.dataChallengeUse = "1;QUOR";
        Modules.listTextRequire = ["Q", "U", "O", "R"];
        Modules.listTextColect = ["Q", "U"];
        var o = Model("LetterO");
        Modules.listChallenge = [new ListChallengeClass("Q", Model("LetterQ")), new ListChallengeClass("O", o), new ListChallengeClass("R", Model("LetterR"))];
        var placeholder = _o.Item(TypeItems.challenge, new Vector3(0f, 1f, 80f));
        var authored = placeholder.meshShow!;

        placeholder.CallStart();

        Assert.True(placeholder.startNow);
        Assert.Equal("O", placeholder.valueText);
        Assert.Equal(2, placeholder.indexText);
        var shown = placeholder.meshShow!;
        Assert.NotSame(authored, shown);
        Assert.Same(placeholder.Transform, shown.Transform.Parent);
        Assert.Equal(Vector3.Zero, shown.Transform.LocalPosition);
        Assert.True(shown.ActiveSelf);
        Assert.Equal(1, shown.Transform.ChildCount);

        _o.F.Frames(1);
        Assert.True(authored.IsDestroyed);
    }

    [Theory]
    [InlineData(new[] { "Q", "U" }, new[] { "Q", "U" })]
    [InlineData(new[] { "Q", "U", "O" }, new[] { "Q", "U" })]
    public void A_challenge_pickup_with_no_letter_or_no_model_for_it_stays_hidden(string[] require, string[] collected)
    {
        Modules.dataChallengeUse = "1;QU";
        Modules.listTextRequire = [.. require];
        Modules.listTextColect = [.. collected];
        Modules.listChallenge = [new ListChallengeClass("Q", Model("LetterQ")), new ListChallengeClass("U", Model("LetterU"))];

        var pickup = Pickup(TypeItems.challenge);

        Assert.False(pickup.GameObject.ActiveSelf);
        Assert.False(pickup.startNow);
    }

    [Fact]
    public void A_mission_pickup_wears_the_model_of_the_mission_in_hand_and_one_copy_per_pass()
    {
        Modules.dataMissionsUse = "1;3;5";
        var star = Model("Star");
        Modules.listMissions = [new ListMissionsClass(null, Model("Bolt")), new ListMissionsClass(null, star)];
        Modules.indexItemMissions = 1;

        var pickup = Pickup(TypeItems.missions);
        Assert.True(pickup.startNow);
        var first = pickup.meshShow!;

        pickup.GameObject.SetActive(true);
        pickup.CallStart();
        _o.F.Frames(1);
        Assert.True(first.IsDestroyed);
        Assert.Equal(1, pickup.Transform.ChildCount);
        Assert.Equal("Mesh", pickup.Transform.GetChild(0).Name);
    }

    [Fact]
    public void Without_a_task_of_the_day_mission_and_challenge_pickups_stay_away()
    {
        Modules.listMissions = [new ListMissionsClass(null, Model("Bolt"))];
        Assert.False(Pickup(TypeItems.missions).GameObject.ActiveSelf);
        Assert.False(Pickup(TypeItems.challenge).GameObject.ActiveSelf);
    }
}
