using Quorvex.Game.Core;
using Quorvex.Game.Hosting;
using Quorvex.Game.Runner;
using Quorvex.Platform.Scene;

namespace Quorvex.Game.Tests.Core;

/// <summary>The pools and rooms the fields declare are made while the game loads, and for the runner in the menu.</summary>
[Collection("Modules")]
public sealed class DeclaredPoolsTests
{
    [Fact]
    public void After_the_boot_every_declared_pool_and_room_is_ready()
    {
        using var host = GameHost.Create().Boot();
        var pool = CopyPool.Of(host.World);
        var hero = Modules.mainCharacter!.GetComponent<HeroController>()!;
        var checkedFields = 0;

        foreach (var d in DeclaredPools.All)
        {
            var name = d.Field.DeclaringType!.Name + "." + d.Field.Name;
            foreach (var target in Targets(d, host.World, hero).ToList())
            {
                // A declared field the scene leaves empty is a slip of the scene.
                var obj = d.Field.GetValue(target) switch
                {
                    SceneObject o => o,
                    Component c => c.GameObject,
                    _ => null,
                };
                Assert.True(obj is not null, name + " is empty after the boot");
                checkedFields++;
                if (d.Room)
                {
                    Assert.True(obj.Transform.Children.Capacity >= obj.Transform.ChildCount + d.Count, name + " keeps no room for " + d.Count);
                    continue;
                }
                Assert.True(pool.MadeOf(obj) >= d.Count, name + ": " + pool.MadeOf(obj) + " copies made of " + d.Count);
            }
        }

        Assert.True(checkedFields >= DeclaredPools.All.Count, "a declaration has no object to check");
        Assert.Equal(0, host.World.ExceptionCount);
    }

    // Modules for static fields; the menu runner for worn ones; every scene component of the declaring type for the rest.
    private static IEnumerable<object?> Targets(DeclaredPools.Declaration d, World world, HeroController hero)
    {
        if (d.Field.IsStatic)
        {
            yield return null;
            yield break;
        }
        if (d.Worn)
        {
            if (d.Field.DeclaringType!.IsInstanceOfType(hero)) yield return hero;
            yield break;
        }
        foreach (var root in world.Roots)
        {
            if (root.Name == "PooledCopies") continue;
            foreach (var c in root.GetComponentsInChildren<Component>(includeInactive: true))
            {
                if (d.Field.DeclaringType!.IsInstanceOfType(c) && c.GameObject.GetComponentInParent<PooledCopy>() is null) yield return c;
            }
        }
    }
}
