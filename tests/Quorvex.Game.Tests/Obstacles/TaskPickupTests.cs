/*
 * Checks which model a challenge or mission pickup wears, and when it stays away. Tests fill the
 * task lists in Modules, create a pickup and call CallStart, which reads those lists and swaps the
 * pickup's authored mesh for a copy of the right model. A challenge pickup goes by the letters
 * still missing, a mission pickup by indexItemMissions. Mission copies are reused through
 * PooledCopy, so the tests compare object identity and not just looks.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Obstacles;

[Collection("Modules")]
public sealed class TaskPickupTests
{
    private readonly ObstaclesFixture _o = new();

    /// <summary>
    /// The template is inactive, as a model waiting in a list, so a copy has to be switched on when
    /// worn. Its single child lets a test see that the whole model was copied.
    /// </summary>
    private SceneObject Model(string name)
    {
        var model = _o.F.Object(name);
        _o.F.Object("Part", model);
        model.SetActive(false);
        return model;
    }

    /// <summary>
    /// The task lists have to be filled before this is called, because CallStart reads them at
    /// once.
    /// </summary>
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
        // Two of the four letters are collected, so the next missing one is at index 2, the "O".
        Assert.Equal(2, placeholder.indexText);
        var shown = placeholder.meshShow!;
        Assert.NotSame(authored, shown);
        Assert.Same(placeholder.Transform, shown.Transform.Parent);
        Assert.Equal(Vector3.Zero, shown.Transform.LocalPosition);
        Assert.True(shown.ActiveSelf);
        Assert.Equal(1, shown.Transform.ChildCount);

        // Destruction takes effect at the end of a frame, so one has to pass before the old mesh
        // reports it.
        _o.F.Frames(1);
        Assert.True(authored.IsDestroyed);
    }

    /// <summary>
    /// In the first case all letters are collected. In the second the "O" is missing, but
    /// listChallenge has no model for it.
    /// </summary>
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
    public void A_mission_pickup_keeps_its_copy_while_the_mission_stays_and_hands_it_back_when_it_changes()
    {
        Modules.dataMissionsUse = "1;3;5";
        var bolt = Model("Bolt");
        var star = Model("Star");
        Modules.listMissions = [new ListMissionsClass(null, bolt), new ListMissionsClass(null, star)];
        Modules.indexItemMissions = 1;
        var pickup = Pickup(TypeItems.missions);
        var starCopy = pickup.meshShow!;

        // Next pass, same mission: the same copy, back on the origin.
        starCopy.Transform.LocalPosition = new Vector3(0f, 3f, 0f);
        // Switching on and calling CallStart again stands for the chunk being laid once more. The
        // copy was moved off the origin before, so its return there can be seen.
        pickup.GameObject.SetActive(true);
        pickup.CallStart();
        Assert.Same(starCopy, pickup.meshShow);
        Assert.Equal(Vector3.Zero, starCopy.Transform.LocalPosition);

        // A new mission: the star goes back to its pool, the bolt is worn alone.
        Modules.indexItemMissions = 0;
        pickup.CallStart();
        _o.F.Frames(1);
        Assert.False(starCopy.IsDestroyed);
        Assert.False(starCopy.ActiveSelf);
        // The handed-back copy has to leave the pickup, or it would travel with it and could not
        // be lent to another.
        Assert.NotSame(pickup.Transform, starCopy.Transform.Parent);
        Assert.Equal(1, pickup.Transform.ChildCount);
        Assert.Equal("Mesh", pickup.Transform.GetChild(0).Name);
        // The pickup wears a copy and not the bolt itself, so the template field is what tells
        // which model it came from.
        Assert.Same(bolt, pickup.meshShow!.GetComponent<PooledCopy>()!.template);

        // Another pickup wanting the star takes the copy that was handed back.
        var other = Pickup(TypeItems.missions);
        // The second pickup has started on the bolt, so it too must change models, and it finds
        // the star copy free instead of making a new one.
        Modules.indexItemMissions = 1;
        other.CallStart();
        Assert.Same(starCopy, other.meshShow);
        Assert.True(starCopy.ActiveSelf);
    }

    [Fact]
    public void Without_a_task_of_the_day_mission_and_challenge_pickups_stay_away()
    {
        // A model is on offer here but no mission data is set, so it is the missing task that
        // keeps the pickup away.
        Modules.listMissions = [new ListMissionsClass(null, Model("Bolt"))];
        Assert.False(Pickup(TypeItems.missions).GameObject.ActiveSelf);
        Assert.False(Pickup(TypeItems.challenge).GameObject.ActiveSelf);
    }
}
