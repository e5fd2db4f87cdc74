/*
 * Registers the clips for buttons, scrolling, counting and popups. AddTo runs the two groups in
 * turn; a bank.Add call only stores its recipe, which runs when a clip is rendered, on a mono
 * signal of the given length that is then mastered to the given loudness. Recipes that take (s, i)
 * use the variant number to shift a pitch, so one event's variants differ slightly.
 */
using static Rolvex.Content.Curves;
using static Rolvex.Content.Instruments;
using static Rolvex.Content.Loudness;
using static Rolvex.SoundManagerX;

namespace Rolvex.Content;

/// <summary>Buttons and popups: soft plastic taps, bubbles and puffs of air.</summary>
static class InterfaceSounds
{
    public static void AddTo(SoundBank bank)
    {
        AddButtons(bank);
        AddPopups(bank);
    }

    static void AddButtons(SoundBank bank)
    {
        // Variant 0 knocks at 620, variant 1 at 655 and variant 2 at 690, while the pop keeps its
        // pitch.
        bank.Add(BUTTON_DOWN, 0.11f, Quiet, (s, i) => s.Knock(0, 620 + 35 * i).Pop(0, 520, 300, 0.6f));
        bank.Add(BUTTON_CLICK, 0.14f, Normal, (s, i) => s.Pop(0, 420, 880 + 55 * i).Knock(0, 1400, 0.35f));
        bank.Add(SOUND_BUTTON_OUT, 0.1f, Quiet, (s, i) => s.Knock(0, 900 + 50 * i).Pop(0, 380, 620, 0.4f));
        bank.Add(SOUND_BUTTON_OVER, 0.1f, Quiet, (s, i) => s.Pop(0, 760 + 40 * i, 480));
        bank.Add(BUTTON_CONFIRM, 0.7f, Normal, s => s.Play(Marimba, "G5 C6+E6", 0.07f).Room());
        bank.Add(UI_SCROLL, 0.06f, Background, (s, i) => s.Knock(0, 1700 + 130 * i));
        bank.Add(
            COUNTUP,
            0.09f,
            Quiet,
            s => s.Tone(0, 0.08f, Wave.Triangle, Steady(1047), Decay(1)).Knock(0, 2100, 0.3f)
        );
    }

    static void AddPopups(SoundBank bank)
    {
        bank.Add(
            POPUP,
            0.45f,
            Normal,
            s => s.Whoosh(0, 0.2f, Glide(500, 2200), 0.35f).Pop(0.09f, 300, 660).Pop(0.16f, 520, 990, 0.7f).Room()
        );
        bank.Add(POPUP_CARRYON, 0.9f, Normal, s => s.Play(Marimba, "E5 G5 . D6+G5", 0.08f).Room());
        bank.Add(POPUP_ELIMINATED_SLIDE_IN, 0.45f, Quiet, s => s.Whoosh(0, 0.32f, Glide(350, 2400)).Knock(0.26f, 330));
        bank.Add(POPUP_ELIMINATED_SLIDE_OUT, 0.36f, Quiet, s => s.Whoosh(0, 0.35f, Glide(2200, 350)));
        bank.Add(
            OBJECTIVES_IN,
            0.6f,
            Quiet,
            s => s.Whoosh(0, 0.22f, Glide(900, 3000), 0.6f).Play(Marimba, ". C6 G6", 0.08f)
        );
        // Mirrors OBJECTIVES_IN, with the glide run backwards from 3000 to 900 and the same two
        // notes falling.
        bank.Add(
            OBJECTIVES_OUT,
            0.55f,
            Quiet,
            s => s.Whoosh(0, 0.22f, Glide(3000, 900), 0.6f).Play(Marimba, "G6 C6", 0.08f)
        );
    }
}
