/*
 * Plays one timed sequence in three variants. Transform shows the smoke, runs the given smoke step
 * after 0.01 s and swaps smoke for animal 0.31 s later; each trick then chains its own ending, a
 * loss for the lion and the dog, a win for the cat.
 */
namespace Quillmoor.Game;

/// <summary>The magic hat's tricks: an animal comes out of a puff of smoke, and 1.82 s after the call the day is over.</summary>
public sealed class ChangeAnimaController : GameComponent
{
    public required OBJCatController m_Ocat { get; init; }
    public required Node m_Oshizi { get; init; }
    public required OBJDogController m_Odog { get; init; }
    public required Node m_smoke { get; init; }

    public void playShizi() => Transform(Billow, m_Oshizi.Show).Then(1.5, () => GameManager.GameLose(20, 3));

    public void playDog() =>
        Transform(Billow, () =>
        {
            m_Odog.Node.Show();
            m_Odog.effect_DogJiao();
        })
        .Then(1.5, () => GameManager.GameLose(20, 4));

    /// <summary>
    /// Hide takes the place of the billow, so the smoke is gone after 0.01 s. The waits still add
    /// up: 0.01 + 0.31 + 0.5 + 1 = 1.82 s.
    /// </summary>
    public void playCat() =>
        Transform(m_smoke.Hide, m_Ocat.Node.Show)
            .Then(0.5, () =>
            {
                m_Ocat.catsitdown();
                SoundManager.effect_CatHappy();
            })
            .Then(1, GameManager.GameClear);

    void Billow() => m_smoke.Play("shiziSmoke");

    Sequence Transform(Action smoke, Action appear)
    {
        m_smoke.Show();
        return After(0.01, smoke).Then(0.31, () =>
        {
            m_smoke.Hide();
            appear();
        });
    }
}
