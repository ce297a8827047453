/*
 * Builds the game's sound effects as pairs of clip name and Take. Play adds notes for an
 * instrument, with the time per step, the start and the level after them; Lay adds samples that
 * are already rendered, with a start and a level. In the note strings each word takes one step:
 * "+" joins notes into a chord, while "-" and "." pass a step without a new note. Tumble and
 * Landing return a Take that several recipes build on.
 */
using static Tenon.Tools.Instruments;

namespace Tenon.Tools;

/// <summary>Every sound effect, by clip name. All of them are in C major, like the music.</summary>
internal static class Recipes
{
    /// <summary>
    /// Everything is built anew on each call, including the rendering of the laid sounds, so a
    /// caller should keep the result.
    /// </summary>
    public static IEnumerable<(string Name, Take Take)> All() => [.. Interface(), .. Board(), .. Rewards(), .. Heroes(), .. Tunes.All()];

    /// <summary>
    /// Parts are lined up by counting steps. In Win_Game1 marimba, flute and bass share a step of
    /// 0.11 and meet on their ninth word, at 8 * 0.11 = 0.88 seconds, with the chimes following at
    /// 0.95. In Lose_Game1 the bass enters at 0.68, which is the fifth marimba step, 4 * 0.17.
    /// Changing a step or adding a word means moving the other parts too.
    /// </summary>
    private static (string, Take)[] Interface() =>
    [
        ("Click_Button1", new Take(0.55f, 0.03f).Play(Knock, "G5").Play(Marimba, "G5", level: 0.25f)),
        ("Button_Click", new Take(0.55f, 0.03f).Play(Knock, "E5 A5", 0.05f)),
        ("Target_Appear1", new Take(0.6f, 0.2f).Lay(Whoosh(400, 2400, 0.25f), level: 0.5f).Play(Marimba, "G4 C5 E5+G5", at: 0.1f)),
        ("Target_Lose", new Take(0.6f, 0.2f).Play(Marimba, "E4 D4 A3", 0.14f)),
        ("goal_frame", new Take(0.55f).Lay(Whoosh(1800, 500, 0.22f), level: 0.6f).Play(Knock, "C4", at: 0.19f)),
        ("location_jump", new Take(0.6f).Lay(Glide(300, 800, 0.18f), level: 0.6f).Play(Marimba, "C5 G5", 0.07f, 0.16f)),
        ("count_down", new Take(0.55f, 0.03f).Play(Knock, "C6").Play(Chime, "A5", level: 0.5f)),
        ("Count_Time", new Take(0.5f, 0.03f).Play(Knock, "A5 E5", 0.25f)),
        ("Win_Game1", new Take(0.85f, 0.3f)
            .Play(Marimba, "G4 C5 E5 G5 . E5 G5 . C5+E5+C6", 0.11f)
            .Play(Flute, ". . . G5 - E5 G5 - C6 - - - - - -", 0.11f, level: 0.6f)
            .Play(Bass, "C3 - - - G2 - - - C3 - - - - -", 0.11f, level: 0.8f)
            .Play(Chime, "C6 E6 G6 C7 G6 E7", 0.07f, 0.95f, 0.4f)),
        ("Lose_Game1", new Take(0.7f, 0.25f).Play(Marimba, "E5 C5 A4 . E4+A3", 0.17f).Play(Bass, "A2 - -", 0.25f, 0.68f, 0.7f)),
        ("Lose_LifeGame", new Take(0.7f, 0.25f).Play(Flute, "G4 - F4 - E4 - D4 - - - -", 0.11f)
            .Play(Marimba, "C4 . A3 . G3 . F3+D3", 0.11f)),
    ];

    /// <summary>
    /// The three block_drop clips grow with the number of blocks. In the larger two the bell starts
    /// just as the marimba run is over: six notes of 0.05 end at 0.3, and eight of 0.045 at 0.36.
    /// Maget_Bomb lets its boom in at 0.3, while the last 0.05 seconds of the rising glide still
    /// sound.
    /// </summary>
    private static (string, Take)[] Board() =>
    [
        ("Click_Block1", new Take(0.5f, 0.02f).Play(Knock, "C5").Lay(Glide(420, 700, 0.07f), level: 0.35f)),
        ("Put_Success1", new Take(0.85f, 0.04f).Play(Knock, "C4+G4").Lay(Glide(170, 100, 0.07f), level: 0.7f)
            .Play(Knock, "E4", at: 0.03f, level: 0.3f)),
        ("Put_Fail", new Take(0.55f, 0.03f).Play(Knock, "E4 C4", 0.09f).Lay(Glide(260, 180, 0.18f), level: 0.35f)),
        ("block_drop1", Tumble(5).Play(Marimba, "C5 E5 G5 C6", 0.055f)),
        ("block_drop2", Tumble(8).Play(Marimba, "C5 E5 G5 A5 C6 E6", 0.05f).Play(Bell, "G6", at: 0.3f, level: 0.4f)),
        ("block_drop3", Tumble(12).Lay(Boom(0.5f), level: 0.6f).Play(Marimba, "C5 D5 E5 G5 A5 C6 E6 G6", 0.045f)
            .Play(Bell, "C6+G6+C7", at: 0.36f, level: 0.35f)),
        ("Good_Remove", new Take(0.65f, 0.25f).Play(Bell, "E5 G5 C6", 0.09f)),
        ("Cool_Remove", new Take(0.7f, 0.25f).Play(Bell, "E5 G5 C6 E6", 0.08f)),
        ("Great_Remove", new Take(0.75f, 0.3f).Play(Bell, "G5 C6 E6 . C6+E6+G6", 0.08f)),
        ("Bomb", new Take(0.9f, 0.15f).Lay(Boom(0.7f)).Play(Knock, "C3 . G4 E4 . A4", 0.045f, level: 0.4f)),
        ("LevelBomb", new Take(0.9f, 0.25f).Lay(Boom(1.1f)).Lay(Boom(0.6f), 0.14f, 0.6f)),
        ("Maget_Bomb", new Take(0.7f, 0.2f).Lay(Glide(220, 1300, 0.35f, 0.08f)).Lay(Boom(0.4f), 0.3f, 0.8f).Play(Chime, "G6", at: 0.3f)),
        ("Conveyor_Line1", new Take(0.55f, 0.04f).Play(Knock, "G3 C4 G3 C4 G3 C4 . C3+G3", 0.065f)
            .Lay(Whoosh(200, 420, 0.5f), level: 0.5f)),
    ];

    /// <summary>
    /// In start_twisted both parts must fill the loop exactly: twelve knocks of 0.08 and four
    /// marimba notes of 0.24 both make 0.96 seconds. The knocks of drop_egg come at 0, 0.22, 0.37
    /// and 0.46, closer and softer like something bouncing to rest.
    /// </summary>
    private static (string, Take)[] Rewards() =>
    [
        ("Collect_Star", new Take(0.5f, 0.2f).Play(Chime, "E6 G6", 0.06f)),
        ("StarCollect", new Take(0.5f, 0.2f).Lay(Whoosh(900, 4000, 0.3f), level: 0.3f).Play(Chime, "C6 E6 G6", 0.07f)),
        ("StarCollectEnd", new Take(0.5f, 0.2f).Play(Chime, "G6").Play(Bell, "C6", level: 0.5f)),
        ("Coins_BeginCollect", new Take(0.55f, 0.15f).Play(Chime, "G6 C7 E6 A6 G6 E7 C7", 0.04f)),
        ("Coins_Collect1", new Take(0.42f).Play(Chime, "A6 E7", 0.035f)),
        ("Coins_EndCollect", new Take(0.55f, 0.25f).Play(Chime, "E6 G6", 0.06f).Play(Bell, "C7+C6", at: 0.12f, level: 0.6f)),
        ("HomeCoin", new Take(0.5f, 0.15f).Play(Chime, "C7 G6 E7", 0.05f)),
        ("start_twisted", new Take(0.5f, 0.05f, loopSeconds: 0.96f)
            .Play(Knock, "C5 G4 A4 G4 C5 G4 D5 G4 C5 G4 A4 E4", 0.08f).Play(Marimba, "C4 E4 G4 E4", 0.24f, level: 0.35f)),
        ("drop_egg", new Take(0.7f).Play(Knock, "C4").Play(Knock, "E4", at: 0.22f, level: 0.7f).Play(Knock, "G4 A4", 0.09f, 0.37f, 0.4f)),
        ("open_egg", new Take(0.7f, 0.2f).Play(Knock, "C6 E6", 0.05f).Lay(Glide(250, 1100, 0.1f), 0.12f)
            .Play(Chime, "G6 C7", 0.06f, 0.2f, 0.5f)),
        ("show_egg_hero", new Take(0.8f, 0.35f).Play(Bell, "C5 E5 G5 C6 . A5 C6+E6+G6", 0.1f).Play(Pad, "C4+G4+E5", 1.2f, 0.3f, 0.3f)),
    ];

    /// <summary>
    /// Sounds added to a Landing start at 0.3 or shortly after, to fall together with its thud. The
    /// chords of guitarist_pre_release begin 0.24 seconds apart and are strummed at 0.018 a string,
    /// so four strings take 0.054 seconds. In clown_box_drop_release the last chime falls at 0.1 +
    /// 6 * 0.06 = 0.46, just before the spring at 0.5.
    /// </summary>
    private static (string, Take)[] Heroes() =>
    [
        ("drop_man", Landing(1000, 300, "C3")),
        ("hero_jump_out", new Take(0.65f).Lay(Glide(220, 900, 0.35f, 0.1f)).Lay(Whoosh(500, 2500, 0.35f), level: 0.4f)),
        ("hero_return", new Take(0.6f).Lay(Glide(900, 350, 0.25f), level: 0.6f).Play(Marimba, "G4 C5", 0.07f, 0.22f)),
        ("hero_skill_release", new Take(0.8f, 0.3f).Lay(Whoosh(300, 4000, 0.4f), level: 0.6f).Play(Bell, "C5 G5 C6+E6", 0.09f, 0.15f)),
        ("gingerbread_man_dropDown", Landing(1300, 520, "G4").Play(Chime, "E6 C6", 0.07f, 0.34f, 0.4f)),
        ("lollipop_effect", new Take(0.7f, 0.3f).Play(Chime, "C6 E6 D6 G6 E6 A6 G6 C7", 0.05f)),
        ("lollipop_emitter", new Take(0.7f, 0.2f).Lay(Whoosh(700, 3500, 0.7f)).Lay(Glide(500, 1500, 0.6f, 0.04f), level: 0.35f)),
        ("clown_box_drop_release", new Take(0.8f).Play(Knock, "C3+G3").Play(Chime, "C6 . D6 . E6 G6 E6", 0.06f, 0.1f, 0.5f)
            .Lay(Glide(180, 520, 0.5f, 0.22f), 0.5f, 0.8f)),
        ("clown_box_launch", new Take(0.8f, 0.2f).Lay(Glide(200, 1200, 0.09f)).Lay(Boom(0.35f), 0.05f, 0.7f)
            .Play(Flute, "C5+E5 E5+G5 -", 0.1f, 0.12f, 0.5f)),
        ("wizard_pre_release", new Take(0.65f, 0.45f).Play(Pad, "A3+E4+B4", 0.9f, level: 0.5f)
            .Play(Chime, "A5 B5 E6 A6 B6 E7", 0.13f, level: 0.6f)),
        ("wizard_pull", new Take(0.7f, 0.3f).Lay(Whoosh(200, 3000, 0.8f)).Lay(Glide(180, 900, 0.8f, 0.06f), level: 0.45f)),
        ("wizard_push", new Take(0.85f, 0.35f).Lay(Boom(0.5f)).Lay(Whoosh(3500, 300, 0.5f), level: 0.6f)
            .Play(Bell, "E6 C6 G5 C5", 0.06f, level: 0.5f)),
        ("panda_man_dropDown", Landing(700, 180, "G2").Lay(Boom(0.35f), 0.3f, 0.7f)),
        ("panda_man_knock", new Take(0.85f).Lay(Whoosh(600, 1800, 0.1f), level: 0.4f).Play(Knock, "C3+C4", at: 0.07f)
            .Lay(Glide(140, 70, 0.18f), 0.07f)),
        ("panda_man_release", new Take(0.9f, 0.35f).Lay(Boom(0.9f)).Play(Bell, "C3+G3+D4", 2f, level: 0.5f)),
        ("guitarist_jump_down", Landing(900, 330, "C4").Play(Pluck, "C3 G3 C4 E4", 0.02f, 0.3f, 0.8f)),
        ("guitarist_note", new Take(0.7f, 0.25f).Play(Pluck, "G4 C5 E5", 0.025f)),
        ("guitarist_pre_release", new Take(0.8f, 0.25f)
            .Play(Pluck, "F3 C4 F4 A4", 0.018f).Play(Pluck, "G3 D4 G4 B4", 0.018f, 0.24f).Play(Pluck, "C3 G3 C4 E4 G4 C5", 0.018f, 0.48f)),
    ];

    /// <summary>Blocks clattering away, each a little quieter than the last.</summary>
    private static Take Tumble(int blocks)
    {
        var take = new Take(0.85f, 0.18f);
        // Seeded with the number of blocks, so each size has its own clatter and starts from the
        // same seed every time. Drawing one more value, or in another order, changes all later
        // knocks.
        var chance = new Chance(blocks);
        for (int i = 0; i < blocks; i++)
        {
            // Relies on Lay changing this take, as its result is not kept. The random delay of up
            // to 0.015 is below the spacing of 0.035, so knocks stay in order. Five blocks get the
            // levels 0.6, 0.48, 0.36, 0.24 and 0.12; the cast prevents a whole-number division,
            // which would leave them all at 0.6. Knock ignores its length, hence the 0.
            take.Lay(Knock(chance.Range(280f, 620f), 0), i * 0.035f + chance.Range(0, 0.015f), 0.6f * (1 - (float)i / blocks));
        }

        return take;
    }

    /// <summary>
    /// The fall lasts 0.32 seconds and the thud comes at 0.3, so it covers the end of the glide's
    /// fade. The thud's note is for the knock only; the bass below it stays on C3.
    /// </summary>
    private static Take Landing(float fromHertz, float toHertz, string thud) =>
        new Take(0.75f).Lay(Glide(fromHertz, toHertz, 0.32f), level: 0.45f).Play(Knock, thud, at: 0.3f).Play(Bass, "C3", 0.1f, 0.3f, 0.6f);
}
