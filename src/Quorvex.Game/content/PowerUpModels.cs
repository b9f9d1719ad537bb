using System.Numerics;
using Quorvex.Game.Core;
using Quorvex.Game.Track;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Content;

/// <summary>
/// Builds what the runner wears while a power-up lasts: spring shoes on both feet, a magnet in the
/// right hand, a jetpack with flames on the back and the hoverbike under the feet. Each template
/// carries a placement on every runner body, so one set serves all characters.
/// </summary>
public static partial class PowerUpModels
{
    /// <summary>Builds the set under <paramref name="parent"/> and hands it to the main screen's fields.</summary>
    public static PowerUpModelSet BuildFor(World world, Transform? parent, PageMainGame page)
    {
        ArgumentNullException.ThrowIfNull(page);
        var set = Build(world, parent);
        page.itemShoeLeft = set.ShoeLeft;
        page.itemShoeRight = set.ShoeRight;
        page.itemMagnet = set.Magnet;
        page.itemRocket = set.Rocket;
        page.itemCable = set.Cable;
        return set;
    }

    public static PowerUpModelSet Build(World world, Transform? parent)
    {
        var holder = new SceneObject(world, "PowerUpTemplates", parent);
        holder.SetActive(false);
        var kit = new RunnerKit(world);
        var codes = RunnerFactory.HeroCodes;
        var shoeLeft = Template(kit, holder, "ItemShoeLeft", codes, RunnerBones.FootL, Vector3.Zero);
        BuildShoe(kit, shoeLeft.Transform, left: true);
        AddMagnet(shoeLeft, TypeMagnet.sneaker);
        var shoeRight = Template(kit, holder, "ItemShoeRight", codes, RunnerBones.FootR, Vector3.Zero);
        BuildShoe(kit, shoeRight.Transform, left: false);
        // Held in the fist, poles forward.
        var magnet = Template(kit, holder, "ItemMagnet", codes, RunnerBones.HandR, new Vector3(0f, -0.08f, 0.1f));
        BuildMagnet(kit, magnet.Transform);
        AddMagnet(magnet, TypeMagnet.magnet);
        var rocket = Template(kit, holder, "ItemRocket", codes, RunnerBones.Back, Vector3.Zero);
        BuildRocket(kit, rocket.Transform);
        var cable = Template(kit, holder, "ItemCable", codes, RunnerBones.SkisPoint, Vector3.Zero);
        BuildHoverbike(kit, cable.Transform);
        return new PowerUpModelSet(holder, shoeLeft, shoeRight, magnet, rocket, cable);
    }

    /// <summary>
    /// The coin pull a worn model carries. The track runs at 27–50 units a second, so a pulled coin
    /// moves a unit per step and is caught half a unit away.
    /// </summary>
    public static void AddMagnet(SceneObject model, TypeMagnet kind)
    {
        var magnet = model.AddComponent<MagnetController>();
        magnet.typeMagnet = kind;
        magnet.speedMove = 1f;
        magnet.radiusEnd = 0.5f;
    }

    private static SceneObject Template(RunnerKit kit, SceneObject holder, string name, IReadOnlyList<string> bodyCodes, string bone, Vector3 point)
    {
        var root = new SceneObject(kit.World, name, holder.Transform);
        var placements = root.AddComponent<ItemAddHero>();
        for (var i = 0; i < bodyCodes.Count; i++)
        {
            placements.setupItem.Add(new SetupItemBody
            {
                codeBody = bodyCodes[i],
                nameBoneAdd = bone,
                localPoint = point,
                localAngle = Vector3.Zero,
                localScale = Vector3.One,
            });
        }
        return root;
    }
}
