using static Quillmoor.Game.LineItemController;

namespace Quillmoor.Scenes;

/// <summary>Puts day 12's slot machine together.</summary>
static class SlotMachines
{
    const double Pitch = 1.3;

    /// <summary>The machine, placed by the centre of its window. Its feet are 4.5 below that, and its chute 3.8.</summary>
    public static Node SlotMachine(this LevelStage stage, Vec at)
    {
        var cabinet = stage.Prop("OBJyouxiji", "props/slotMachine", at);
        Node[] lines = [.. Enumerable.Range(0, 3).Select(i => cabinet.AddChild($"OBJLine0{i + 1}", ((i - 1) * Pitch, 0)))];
        var button = cabinet.AddPicture("props/slotButton", (1.45, -2.95), "OBJanniu").Touchable();
        var machine = cabinet.Add(new OBJyouxijiController(lines[0], lines[1], lines[2]) { OBJanniu = button });
        button.Add(new OBJanniuController { OBJyouxiji = machine });

        // The button lights up once it can be pressed.
        button.CueOnce(() => machine.HasStopped, () => button.Play("ready"));

        AddCells(machine, lines[0], Notes.LineItemClicked01, lowest: ItemContent.itemBomb);
        AddCells(machine, lines[1], Notes.LineItemClicked02, lowest: ItemContent.itemDog);
        AddCells(machine, lines[2], Notes.LineItemClicked03, lowest: ItemContent.itemCat);

        var lever = cabinet.AddChild("Mount", (0.5, 0.45))
            .AddPicture("props/slotLever", OBJyaoganController.RestingPlace, "OBJyaogan");
        lever.InOrder(Orders.Furniture - 1).Touchable().Add(new OBJyaoganController { OBJyouxiji = machine });
        lever.CueOnNote(Notes.ShakeYaogan, () => lever.Play("pull"));
        return cabinet.CueOnNote(Notes.ShakeYaogan, () => cabinet.Play("rattle"))
            .CueOnNote(Notes.ThreeSame, () => cabinet.Play("payOut"));
    }

    // Each cell is one symbol ahead of the cell below it, so that the reel seems to roll downwards.
    static void AddCells(OBJyouxijiController machine, Node line, string note, ItemContent lowest)
    {
        ItemContent[] symbols = [Next(Next(lowest)), Next(lowest), lowest];
        foreach (var (row, symbol) in symbols.Index())
        {
            line.AddPicture("props/slotCell", (0, (1 - row) * Pitch), $"{line.Name}Cell{row + 1}").Touchable()
                .Add(new LineItemController(symbol) { OBJyouxiji = machine, whichLine = note });
        }
    }
}
