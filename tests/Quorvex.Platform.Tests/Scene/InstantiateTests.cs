/*
 * Checks what SceneObject.Instantiate copies, what it shares and when the copy's Awake runs. The
 * nested Barrier component holds one field for each kind of state that matters: references into
 * the copied tree, references out of it, lists, an array of plain objects and a number. Each test
 * fills a template, instantiates it and compares the copy with the template.
 */
using System.Numerics;
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Tests.Scene;

public sealed class InstantiateTests
{
    /// <summary>
    /// Not a component, so the bone inside it is remapped only if copying descends into the array's
    /// elements.
    /// </summary>
    [Serializable]
    public sealed class Slot
    {
        public Transform? bone;
        public int count;
    }

    private sealed class Barrier : Component
    {
        public SceneObject? objectOther;
        public Barrier? partner;
        public SceneObject? outside;
        public List<SceneObject> group = [];
        public List<int> numbers = [];
        public Slot[] slots = [];
        public float speed;
        /// <summary>
        /// Stays -1 until Awake runs, then holds the speed that Awake saw.
        /// </summary>
        public int awakeSawSpeed = -1;
        public override void Awake() => awakeSawSpeed = (int)speed;
    }

    [Fact]
    public void Copies_state_and_remaps_references_inside_the_tree()
    {
        var world = new World();
        var outside = new SceneObject(world, "outside");
        var chunk = new SceneObject(world, "chunk");
        chunk.Transform.LocalPosition = new Vector3(0, 0, 40);
        var a = new SceneObject(world, "a", chunk.Transform);
        var b = new SceneObject(world, "b", chunk.Transform);
        b.SetActive(false);
        var barrierA = a.AddComponent<Barrier>();
        var barrierB = b.AddComponent<Barrier>();
        barrierA.objectOther = b;
        barrierA.partner = barrierB;
        barrierA.outside = outside;
        // Mixes members of the tree with an outsider: in the copy the first two must become the
        // copies and the last must stay the same object.
        barrierA.group = [a, b, outside];
        barrierA.numbers = [1, 2];
        barrierA.slots = [new Slot { bone = b.Transform, count = 3 }];
        barrierA.speed = 7;

        var copy = SceneObject.Instantiate(chunk);
        var copyA = copy.Transform.Find("a")!.GameObject;
        var copyB = copy.Transform.Find("b")!.GameObject;
        var c = copyA.GetComponent<Barrier>()!;

        Assert.NotSame(a, copyA);
        Assert.Same(copyB, c.objectOther);
        Assert.Same(copyB.GetComponent<Barrier>(), c.partner);
        Assert.Same(outside, c.outside);
        Assert.Equal([copyA, copyB, outside], c.group);
        Assert.NotSame(barrierA.group, c.group);
        Assert.NotSame(barrierA.numbers, c.numbers);
        Assert.Equal([1, 2], c.numbers);
        Assert.Same(copyB.Transform, c.slots[0].bone);
        Assert.NotSame(barrierA.slots[0], c.slots[0]);
        Assert.Equal(7, c.speed);
        // The template's Awake ran inside AddComponent, before speed was set, and saw 0. Seeing 7
        // here means the copy's Awake ran after its fields were filled in.
        Assert.Equal(7, c.awakeSawSpeed);
        Assert.False(copyB.ActiveSelf);
        Assert.Equal(new Vector3(0, 0, 40), copy.Transform.Position);
    }

    [Fact]
    public void A_copied_list_keeps_the_room_its_template_made_so_filling_it_allocates_nothing()
    {
        var world = new World();
        var template = new SceneObject(world, "t");
        var barrier = template.AddComponent<Barrier>();
        // One item in room for 32 leaves space for exactly the 31 added below. A copy sized to its
        // single item would have to grow and allocate.
        barrier.numbers = new List<int>(32) { 5 };
        var c = SceneObject.Instantiate(template).GetComponent<Barrier>()!;

        // The counter covers only the current thread, so work on other threads can't disturb the
        // difference.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 31; i++) c.numbers.Add(i);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
        Assert.Equal(5, c.numbers[0]);
        Assert.Equal(32, c.numbers.Count);
    }

    [Fact]
    public void Inactive_template_gives_inactive_copy_that_wakes_later()
    {
        var world = new World();
        var template = new SceneObject(world, "t");
        template.SetActive(false);
        // Added to an inactive object, so Awake waits and the value stays -1 in the template as
        // well as in the copy.
        var barrier = template.AddComponent<Barrier>();
        barrier.speed = 3;
        var copy = SceneObject.Instantiate(template);
        var c = copy.GetComponent<Barrier>()!;
        Assert.Equal(-1, c.awakeSawSpeed);
        copy.SetActive(true);
        Assert.Equal(3, c.awakeSawSpeed);
    }
}
