namespace Quillmoor.Scenes;

/// <summary>The clock, the microwave and the door, which turn up in both chapters.</summary>
public static class Fittings
{
    /// <summary>The middle of the microwave's chamber, from the microwave's own origin.</summary>
    static readonly Vec Chamber = (-1.7, -0.7);

    extension(LevelStage stage)
    {
        /// <summary>A wall clock, 2.6 across, that shows a time in minutes past twelve. It goes by taps.</summary>
        public clockController Clock(Vec at, double minutes = 0, int clickedTimes = 0)
        {
            var face = stage.Prop("OBJclock", "props/clock", at);
            var clock = face.Add(new clockController
            {
                mObjshizhen = face.AddPicture("props/clockHourHand"),
                mObjfenzhen = face.AddPicture("props/clockMinuteHand"),
                effect_clicked = face.AddSound("clock"),
                manualControll = true,
                clickedTimes = clickedTimes,
            });
            clock.Advance(minutes);
            face.CueOnNote(Notes.TimeClicked, () => face.Play("tick"));
            return clock;
        }

        /// <summary>
        /// A microwave, placed by the middle of its chamber. From there it stands on y -1.2 and spans x -1.45 to 2.45;
        /// its door opens to the left. With something shut inside, it hums at each tap of a clock.
        /// </summary>
        public OBJWeiboluController Microwave(Vec chamber)
        {
            var node = stage.Prop("OBJWeibolu", "props/microwave", chamber - Chamber);
            var microwave = node.Add(new OBJWeiboluController
            {
                effect_opengate = node.AddSound("microwaveDoor"),
                effect_finished = node.AddSound("ding"),
            });
            node.CueOnNote(Notes.TimeClicked, () =>
            {
                if (microwave is { IsOpen: false, itemsContained.Exists: true })
                    node.Play("hum");
            });
            node.WithDoorReach("opengate", "closegate");
            return microwave;
        }

        /// <summary>
        /// A door, 3.6 by 6, that opens to the left on a closet: floor at y -2.8, shelf at 0.7. Its cat flap is at y -1.3.
        /// </summary>
        public OBJdoorController Door(Vec at, Node inside)
        {
            var door = stage.Prop("OBJdoor", "props/door", at).WithDoorReach("opendoor", "closedoor");
            return door.Add(new OBJdoorController { itemsContained = inside.Hidden(), effect_opengate = door.AddSound("door") });
        }
    }

    /// <summary>An open door sticks out of the picture's frame, and that is where a player taps to shut it.</summary>
    public static Node WithDoorReach(this Node node, string open, string close)
    {
        var frame = node.Collider.Area;
        return node.Cue(open, 0, () => node.Touchable(frame with { MinX = frame.MinX - 0.8 }))
            .Cue(close, 0, () => node.Touchable(frame));
    }
}
