/*
 * Checks how Modules attaches an item model to a runner's bone, finds it by name, hides it and
 * removes it. The constructor builds the bone chain Runner, Hips, LegL, FootL and a shoe model
 * whose ItemAddHero lists a bone and placement for each body code. xUnit creates a new instance
 * for each test, so each one works on its own scene.
 */
using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Core;

[Collection("Modules")]
public sealed class ModelAttachmentTests
{
    private readonly GameFixture _f = new();
    private readonly SceneObject _runner;
    private readonly SceneObject _item;

    public ModelAttachmentTests()
    {
        _runner = _f.Object("Runner");
        var hips = _f.Object("Hips", _runner);
        _f.Object("FootL", _f.Object("LegL", hips));
        _item = _f.Object("ShoeModel");
        _item.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        // The entry for "001" comes second, so it has to be found by its code and not by its
        // position.
        _item.AddComponent<ItemAddHero>().setupItem =
        [
            new SetupItemBody { codeBody = "002", nameBoneAdd = "Hips" },
            new SetupItemBody { codeBody = "001", nameBoneAdd = "FootL", localPoint = new(0f, 0.1f, 0.2f), localScale = new(0.5f, 1f, 2f) },
        ];
    }

    [Fact]
    public void An_item_is_attached_to_its_bone_with_the_placement_of_the_body()
    {
        var shoe = Modules.SetModelUseItem(_runner.Transform, "001", _item, "ShoeLeft", autoScale: true);

        Assert.NotNull(shoe);
        Assert.Equal("ShoeLeft", shoe.Name);
        Assert.Equal("FootL", shoe.Transform.Parent!.Name);
        Assert.Equal(new Vector3(0f, 0.1f, 0.2f), shoe.Transform.LocalPosition);
        // With autoScale the placement's scale is multiplied by the model's own: (0.5, 1, 2) times
        // 2 gives (1, 2, 4).
        Assert.Equal(new Vector3(1f, 2f, 4f), shoe.Transform.LocalScale);
        Assert.Same(shoe, Modules.GetChildObject(_runner, "ShoeLeft"));
    }

    /// <summary>
    /// "002x" starts with a known code, so the whole code has to match.
    /// </summary>
    [Theory]
    [InlineData("003")]
    [InlineData("002x")]
    public void A_body_without_a_placement_gets_nothing(string body) =>
        Assert.Null(Modules.SetModelUseItem(_runner.Transform, body, _item, "ShoeLeft", autoScale: false));

    [Fact]
    public void A_missing_bone_gets_nothing()
    {
        var bare = _f.Object("Bare");
        Assert.Null(Modules.SetModelUseItem(bare.Transform, "001", _item, "ShoeLeft", autoScale: false));
    }

    [Fact]
    public void Hiding_and_removing_find_the_item_by_its_name()
    {
        Modules.SetModelUseItem(_runner.Transform, "002", _item, "Magnet", autoScale: false);

        var hidden = Modules.HideModelUseItem(_runner.Transform, "Magnet");
        Assert.False(hidden!.ActiveSelf);
        Assert.Null(Modules.HideModelUseItem(_runner.Transform, "Rocket"));

        Modules.RemoveModelUseItem(_runner.Transform, "Magnet");
        // One frame passes before the lookup, so a removal completed at the end of the frame
        // counts.
        _f.Frames(1);
        Assert.Null(Modules.GetChildObject(_runner, "Magnet"));
    }
}
