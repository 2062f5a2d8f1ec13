/*
 * Tests the dialogs that take a code, first on their own in a scene built for the purpose and then
 * inside day 16, where the safe's code is random. A tap on a wheel or key moves its digit on by
 * one, and the outcome is read from sounds, notes and visible nodes. On the safe of day 16, ticks
 * and clunks depend on the stethoscope having been used first.
 */
namespace Quillmoor.Tests;

/// <summary>The code wheels and code pads.</summary>
public class CodeDialogTests
{
    const string Listening = $"give {Items.Stethoscope}; drag {Items.Stethoscope} OBJBaoxiangui";

    [Theory]
    [InlineData("safe", "407", Notes.BaoxianguiOpen, "does not budge")]
    [InlineData("input box", "915", Notes.InputBoxClickedRight, "Bzzt")]
    [InlineData("cash machine", "2903", Notes.ATMClickedRight, "Wrong number")]
    public void OnlyTheWholeCodeOpensALock(string kind, string code, string note, string refusal)
    {
        var runner = new StepRunner().Run("day 1");
        var world = runner.Session.World;
        var (digits, opened) = (code.Select(digit => digit - '0').ToArray(), 0);
        world.Scenes["lock"] = _ =>
        {
            var stage = new LevelStage(world);
            CodeDialog dialog = kind switch
            {
                "safe" => stage.SafeWheels(digits[0], digits[1], digits[2]),
                "input box" => stage.InputBoxPad(digits[0], digits[1], digits[2]),
                _ => stage.CashMachinePad(digits[0], digits[1], digits[2], digits[3]),
            };
            dialog.Node.Show();
            stage.Root.CueOnNote(note, () => opened++);
        };
        world.LoadScene("lock");
        runner.Run("wait 0.5");

        // Digits start at 0, so each needs as many taps as its value, and each tap ticks: 407
        // takes 4, 0 and 7 taps and gives 11 ticks.
        foreach (var (index, digit) in digits.Index())
            runner.Run($"tap btnItem0{index + 1} {digit}");
        Assert.Equal(digits.Sum(), runner.Session.Sounds.Count(sound => sound == "tick"));

        // One too far on the last digit, and then all the way round.
        runner.Run($"tap btnItem0{digits.Length}; tap btnOk; expect text {refusal}; tap btnBack");
        Assert.Equal(0, opened);
        // Nine more taps after the one too many complete a round of ten, which brings the last
        // digit back: 7 goes to 8 and then round to 7.
        runner.Run($"tap btnItem0{digits.Length} 9; tap btnOk; expect hidden btnItem01");
        Assert.Equal(1, opened);
    }

    /// <summary>
    /// Thirty seeds with three wheels give ninety digits. All of 0 to 8 must turn up among them and
    /// 9 must not; the cleared day shows that each code could be found.
    /// </summary>
    [Fact]
    public void TheRandomCodeCanBeHeardUnderAnySeedAndHasNoNine()
    {
        var digits = Enumerable.Range(1, 30).SelectMany(seed =>
        {
            var session = Play($"seed {seed}; day 16; {Listening}; solve safe; tap OBJCat; expect clear");
            return "123".Select(wheel => session.One($"btnItem0{wheel}").Child("Text").Label.Text);
        });
        Assert.Equal("012345678", string.Concat(digits.Distinct().Order()));
    }

    /// <summary>
    /// Ten taps take the wheel once round. With the stethoscope one position clunks in place of
    /// ticking, hence nine and one.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData(Listening, 9, 1)]
    public void WheelsAreSilentWithoutTheStethoscope(string before, int ticks, int clunks)
    {
        var sounds = Play($"day 16; {before}; tap OBJBaoxiangui; tap btnItem02 10").Sounds;
        Assert.Equal((ticks, clunks), (sounds.Count(sound => sound == "tick"), sounds.Count(sound => sound == "clunk")));
    }

    /// <summary>
    /// Compares the count of clunks before and after each tap, so the sign has to vanish again on
    /// the next digit. Without the stethoscope it must stay hidden for the whole round.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(Listening)]
    public void TheClunkIsSeenExactlyWhenItIsHeard(string before)
    {
        var runner = new StepRunner().Run($"day 16; {before}; tap OBJBaoxiangui");
        for (var turn = 0; turn < 10; turn++)
        {
            var clunks = runner.Session.Sounds.Count(sound => sound == "clunk");
            var session = runner.Run("tap btnItem02").Session;
            var seen = session.World.Canvas.SelfAndDescendants().Any(node => node is { Name: "Clunk", IsActive: true });
            Assert.Equal(session.Sounds.Count(sound => sound == "clunk") > clunks, seen);
        }
    }

    [Fact]
    public void TheSliderSetsTheMusic()
    {
        var session = Play("day 16; tap OBJBaoxiangui; wait 0.5; tap Slider");
        Assert.Equal(0.5, session.World.Shared<SoundManager>().bmgSource.Volume, 0.02);
    }
}
