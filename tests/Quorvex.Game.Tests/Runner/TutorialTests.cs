/*
 * Walks the tutorial through its steps and checks the step number, the texts, the arrow and the
 * stock of boards. `RunnerFixture` starts the game in tutorial mode, `Guide` builds the panel and
 * registers it in `Modules`, and `Do` turns a letter into a command on the hero. The steps ask in
 * order for left, right, up, down and the board, numbered 0 to 4. Using the board then either ends
 * the tutorial or leads on to the head start, depending on the stock set beforehand.
 */
using Quorvex.Game.Core;
using Quorvex.Platform.Scene;
using Quorvex.Platform.Ui;

namespace Quorvex.Game.Tests.Runner;

[Collection("Modules")]
public sealed class TutorialTests
{
    /// <summary>
    /// Builds the tutorial panel with its text, arrow and icon in the fixture's world and keeps
    /// hold of the parts for the checks.
    /// </summary>
    private sealed class Guide
    {
        public Guide(RunnerFixture f)
        {
            Panel = new SceneObject(f.World, "PanelGameGuide");
            Text = new SceneObject(f.World, "TextGuide", Panel.Transform).AddComponent<Label>();
            Arrow = new SceneObject(f.World, "ArrowGuide", Panel.Transform);
            Icon = new SceneObject(f.World, "IconItemBuy", Panel.Transform).AddComponent<Image>();
            // Starts switched off, so a test that finds it enabled knows that a tutorial step did
            // it.
            Icon.Enabled = false;
            // Storing the panel in `Modules` is what connects it to the game, so a `Guide` must
            // exist before the commands whose texts are checked.
            Modules.panelGameGuide = Panel;
        }

        public SceneObject Panel { get; }
        public Label Text { get; }
        public SceneObject Arrow { get; }
        public Image Icon { get; }

        public float ArrowZ => MathUtil.ToEuler(Arrow.Transform.LocalRotation).Z;
    }

    [Fact]
    public void Each_step_moves_on_only_on_its_own_move_once_that_move_has_been_made()
    {
        var f = new RunnerFixture(tutorial: true);
        var g = new Guide(f);
        Modules.totalSkis = 3;
        // With no head start in stock the board is the last step, so using it ends the tutorial.
        Modules.totalHeadStart = 0;

        // (command, step after it); commands that are not the step's move leave it where it is.
        (char Command, int Step)[] script =
        [
            ('R', 0), ('S', 0), ('L', 1), ('U', 1), ('R', 2), ('D', 2), ('L', 2), ('R', 2), ('U', 3), ('L', 3), ('D', 4),
        ];
        foreach (var (command, step) in script)
        {
            Do(f, command);
            // Read before any frame passes: the step changes within the command itself. Settling
            // afterwards lets the next command start from rest instead of landing in the buffer.
            Assert.Equal(step, Modules.stepGuide);
            f.Settle();
        }
        Assert.Equal("Double tap to\nuse <color=lime>HOVERBOARD</color>", g.Text.Text);
        Assert.False(g.Arrow.ActiveSelf);
        Assert.Equal(3, Modules.totalSkis);

        f.Hero.UseSkis();
        Assert.Equal(5, Modules.stepGuide);
        Assert.True(Modules.useSkis);
        // One board is spent, 3 to 2. The end of the tutorial is both set in `Modules` and saved,
        // so both are checked.
        Assert.Equal(2, Modules.totalSkis);
        Assert.Equal("NO", Modules.gameGuide);
        Assert.Equal("NO", SaveLoadData.LoadData("SaveGameGuide", true));
        Assert.Equal("GET READY!", g.Text.Text);
        Assert.True(g.Panel.ActiveSelf);
        // The closing text stays up for a while, so the panel is still active above and must be
        // gone after 1.1 s.
        f.Seconds(1.1f);
        Assert.False(g.Panel.ActiveSelf);
    }

    [Fact]
    public void The_texts_and_the_arrow_follow_the_steps()
    {
        var f = new RunnerFixture(tutorial: true);
        var g = new Guide(f);
        (char Command, string Text, float Arrow)[] steps =
        [
            ('L', "Swipe right", 180f), ('R', "Swipe up", 270f), ('U', "Swipe down", 90f),
        ];
        // Each row pairs a command with the display of the step that follows it: making the left
        // move at step 0 brings up "Swipe right" and the arrow at 180 degrees.
        foreach (var (command, text, arrow) in steps)
        {
            Do(f, command);
            Assert.Equal(text, g.Text.Text);
            // Angles are brought into one turn first, so that -90 and 270 count as the same
            // direction.
            Assert.Equal(arrow, MathUtil.Wrap360(g.ArrowZ), 2);
            f.Settle();
        }
    }

    [Fact]
    public void With_a_head_start_in_stock_the_board_step_leads_to_the_head_start_button()
    {
        var f = new RunnerFixture(tutorial: true);
        var g = new Guide(f);
        Modules.totalSkis = 1;
        Modules.totalHeadStart = 2;
        Modules.allowUseHoverbike = false;
        // Goes straight to the board step. The stock is set first because it decides what using
        // the board leads to, here the head start button, with the tutorial still on.
        Modules.stepGuide = 4;

        f.Hero.UseSkis();
        Assert.Equal(5, Modules.stepGuide);
        Assert.Equal("YES", Modules.gameGuide);
        Assert.True(Modules.allowUseHoverbike);
        Assert.Equal("Tap the button to\nuse <color=lime>HOVERBIKE</color>", g.Text.Text);
        Assert.True(g.Icon.Enabled);
        Assert.True(Modules.useSkis);
    }

    [Fact]
    public void Before_its_step_the_board_cannot_be_called()
    {
        var f = new RunnerFixture(tutorial: true);
        // The object itself is not needed, but its constructor registers the panel.
        _ = new Guide(f);
        Modules.totalSkis = 1;
        // Step 2 waits for a jump, so the call must neither start the board, spend it nor move the
        // step.
        Modules.stepGuide = 2;
        f.Hero.UseSkis();
        Assert.False(Modules.useSkis);
        Assert.Equal(1, Modules.totalSkis);
        Assert.Equal(2, Modules.stepGuide);
    }

    private static void Do(RunnerFixture f, char command)
    {
        switch (command)
        {
            case 'L': f.Hero.MoveLeft(true); break;
            case 'R': f.Hero.MoveRight(true); break;
            case 'U': f.Hero.MoveUp(true); break;
            case 'D': f.Hero.MoveDown(true); break;
            // Refused: at the right edge the tutorial does not let the runner leave the lanes.
            case 'S': f.Hero.MoveRight(true); break;
        }
    }
}
