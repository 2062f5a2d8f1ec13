/*
 * Builds the grooming room, with a cat to wash and a dog to dry. Build places both animals, then
 * StageTheBath and StageTheDog tie sounds and the girl's moods to their clips. The Day32Controller
 * gets the animals, the shampoo, a shower and two dryers, and so decides when they act; the
 * staging only responds. The cat's mud and foam are children of the cat and swap by way of the
 * foam's Shown event.
 */
using static Quillmoor.Game.OBJCatController;
using static Quillmoor.Scenes.LevelStage;

namespace Quillmoor.Scenes;

/// <summary>Day 32, bath time: a muddy cat waits in the tub, and the last customer stands dripping over the shampoo.</summary>
static class Day32Scene
{
    public static void Build(LevelStage stage)
    {
        stage.Room("groomingRoom");
        stage.FurnishEveryView(("clinic/bathTiles", 0, 3.3));

        stage.Furnish(Left, ("clinic/porthole", -3.2, 5), ("clinic/brushRail", 1.6, 5.4), ("clinic/steelShelf", 1.6, 1.9),
            ("clinic/tub", -2.6, -0.3), ("clinic/mopBucket", 2.4, -3.2), ("clinic/floorMat", -2, -4.2), ("clinic/tortoise", -2, -3.8));
        stage.Item(Items.ShowerHead, (Left + 1.6, 3.2)).Scaled(1.1);

        stage.Furnish(Middle, ("clinic/muddyFloor", 0.4, -3.3), ("clinic/duckCurtain", -1.4, 3.6), ("clinic/towelRack", 4, 4.4));
        var cat = stage.Cat((-1.6, 1.95), GameActorsState.ActorsZhayanjing, "zhayanjing");
        stage.Scenery("clinic/bathtub", (-1.4, -0.3)).InOrder(Orders.Furniture);
        var girl = stage.Girl((2.8, -1.1), "coatIdleLeft").Node;
        // The cat is enlarged before the foam and mud are added to it, and as its children they
        // share its size.
        StageTheBath(cat.Node.Scaled(1.3), girl);

        var dog = stage.Shepherd((-1.8, -4.1)).InOrder(Orders.Cat).Playing("wet").Sounding("growl");
        dog.Add(new OBJDogController());
        // The dog's happy hop starts at 0.7 and takes 0.8, so the girl's return to idle at 1.5
        // falls just as he lands. He goes 7.8 to the left of wherever he is at that moment.
        StageTheDog(dog, girl);
        // The bottle starts out of the player's hands, under the dog; its controller and the
        // script are given it for later.
        var shampoo = stage.Item(Items.Shampoo, (1, -4.85)).NotToBeTaken();
        shampoo.Add(new OBJxiangboController());

        stage.Furnish(Right, ("clinic/towelRack", -2.6, 4.8), ("clinic/blindWindow", 2.4, 4.6), ("clinic/counter", -1.4, 0.1),
            ("clinic/fern", 2.8, 0.1), ("laundryBasket", 2.4, -4.1), ("clinic/floorMat", -1.8, -3.9));
        stage.Item(Items.HairDryer, (Right - 1.4, 2.25)).Scaled(1.2);

        // The shower hangs above the cat, at nearly the same x. One dryer is level with the cat
        // and the other with the dog, both to the right of their animal because they blow left.
        stage.Direct(new Day32Controller
        {
            m_OCat = cat,
            m_Odemu = dog,
            m_Oxiangbo = shampoo,
            m_Ohuasa = stage.Shower((-1.35, 5.3)),
            m_Ofengtong = Dryer(stage, (1.8, 2.4)),
            m_Ofengtong02 = Dryer(stage, (1.7, -3.3)),
        });
    }

    /// <summary>
    /// The washing runs on events: showing the foam starts the fizz and removes the mud, so the
    /// script need only reveal the foam. The catwater clip amuses the girl for 1.5, and
    /// cathappymusic brings the sparkles and her cheer.
    /// </summary>
    static void StageTheBath(Node cat, Node girl)
    {
        var lather = cat.AddPicture("props/foam").Hidden();
        var mud = cat.AddPicture("props/mud");
        // The fizz is a sound of its own, apart from cat.Sound, which answers taps on the cat.
        var fizz = cat.AddSound("bubbles");
        lather.Shown += () =>
        {
            fizz.Play();
            mud.Hide();
        };
        cat.CueOnNote(Notes.CatClicked, cat.Sound.Play).SoundingOn("catwater", "mew").SoundingOn("cathappymusic", "catHappy")
            .Cue("catwater", 0, () => girl.FacesLeft("coatGiggle"))
            .Cue("catwater", 1.5, () => girl.FacesLeft("girlzzidle"))
            .Cue("cathappymusic", 0, () =>
            {
                // The sparkles are added only when the happy clip starts, so unlike the foam they
                // need no hiding beforehand.
                cat.AddPicture("props/sparkles").Scaled(1.5);
                girl.FacesLeft("coatCheer");
            });
    }

    /// <summary>He shakes himself all over her, or bounces off to show everybody his new coat.</summary>
    static void StageTheDog(Node dog, Node girl) =>
        dog.SoundingOn("dogHappy", "pop").SoundingOn("dogHappy", "boing", 0.7)
            .Cue("dogAngry", 0.1, () => girl.FacesLeft("coatShock"))
            .Cue("dogHappy", 0.2, () => girl.FacesLeft("coatGiggle"))
            .Cue("dogHappy", 0.7, () => dog.Mirrored().JumpTo(dog.Position - (7.8, 0), height: 0.8, jumps: 2, 0.8))
            .Cue("dogHappy", 1.5, () => girl.FacesLeft("girlzzidle"));

    /// <summary>The hair dryer, blowing to the left. It is hidden until the script runs it.</summary>
    static Node Dryer(LevelStage stage, Vec at)
    {
        // The group is what gets hidden, so showing it brings out the dryer and its stream of air
        // together.
        var dryer = stage.Group("Dryer", at).InOrder(Orders.Cat + 1).Sounding("dryer").Scaled(1.2).Hidden();
        dryer.AddPicture($"items/{Items.HairDryer}");
        // The air lies 1.8 to the left of the dryer, on the side where the animal is.
        dryer.AddPicture("props/dryerAir", (-1.8, 0.4));
        return dryer;
    }
}
