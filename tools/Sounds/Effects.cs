/*
 * Builds the table of effects that the sound program renders, one WAV file per entry. Each entry
 * starts an empty Sound with its peak, then lays voices on its timeline through Add and Arpeggio,
 * which return the same Sound so that calls chain. Pitches come from Notes and waveforms from
 * Voices; nothing is scaled until Render. The name becomes the file path, so a slash in it puts
 * the file in a subfolder.
 */
using static Velmora.Sounds.Notes;
using static Velmora.Sounds.Voices;

namespace Velmora.Sounds;

/// <summary>Every sound effect of the game, by name. The more often one is heard, the lower its peak.</summary>
public static class Effects
{
    /// <summary>
    /// Each read builds new Sound objects and synthesizes every voice again, so keep the list if it
    /// is needed twice. Times are in seconds, and voices that overlap are summed. Gain only sets
    /// the balance within one effect, since Render scales the mix until its loudest sample equals
    /// the peak. The latest voice end sets the length: in coin_get the second bell starts at 0.06
    /// and lasts 0.32, giving about 0.38 seconds.
    /// </summary>
    public static IReadOnlyList<(string Name, Sound Sound)> All =>
    [
        ("se_btn_click", new Sound(peak: 0.28)
            .Add(Pop(G4, A5, 0.07))
            .Add(Knock(E6, 0.025), gain: 0.2)),

        ("common_button", new Sound(peak: 0.3)
            .Arpeggio([G5, C6], pitch => Mallet(pitch, 0.14), step: 0.05)),

        ("roulette", new Sound(peak: 0.22)
            .Add(Knock(C6, 0.035))),

        ("coin_get", new Sound(peak: 0.28)
            .Add(Bell(G6, 0.12), gain: 0.7)
            .Add(Bell(C7, 0.32), at: 0.06)),

        ("coin_inhole", new Sound(peak: 0.2)
            .Add(Bell(G6, 0.14))
            .Add(Knock(C7, 0.04), gain: 0.4)),

        ("item_get", new Sound(peak: 0.34)
            .Arpeggio([E5, G5, C6], pitch => Mallet(pitch, 0.25), step: 0.06)
            .Add(Bell(E6, 0.4), at: 0.18, gain: 0.6)),

        ("item_inhole", new Sound(peak: 0.28)
            .Add(Pop(C6, C5, 0.1))
            .Add(Mallet(G5, 0.16), at: 0.04, gain: 0.6)),

        ("present_box_open", new Sound(peak: 0.42)
            .Add(Pop(C4, G5, 0.12))
            .Add(Whoosh(600, 3000, 0.35), gain: 0.6)
            .Arpeggio([G5, A5, C6, E6, G6, A6, C7], pitch => Bell(pitch, 0.55), step: 0.05, at: 0.1, gain: 0.35)),

        ("ingame_clear", new Sound(peak: 0.48)
            .Arpeggio([G4, C5, E5, G5], pitch => Mallet(pitch, 0.35), step: 0.09)
            .Arpeggio([C4, E5, G5, C6], pitch => Mallet(pitch, 1.1), step: 0.012, at: 0.42, gain: 0.6)
            .Arpeggio([C6, E6, G6, C7], pitch => Bell(pitch, 0.8), step: 0.07, at: 0.48, gain: 0.25)),

        ("hybrid_ingame_fail", new Sound(peak: 0.36)
            .Arpeggio([G5, E5, C5, A4], pitch => Mallet(pitch, 0.3), step: 0.12)),

        ("hybrid_ingame_next_stage", new Sound(peak: 0.34)
            .Add(Whoosh(500, 2800, 0.3), gain: 0.5)
            .Arpeggio([C5, G5, C6], pitch => Bell(pitch, 0.3), step: 0.07, at: 0.05)),

        ("hybrid_ingame_go_home", new Sound(peak: 0.3)
            .Arpeggio([E5, C5], pitch => Mallet(pitch, 0.25), step: 0.1)),

        ("se_arrow_fire/1", new Sound(peak: 0.32)
            .Add(Pop(G4, C6, 0.13))
            .Add(Whoosh(700, 2600, 0.24), gain: 0.9)),

        ("se_arrow_fire/2", new Sound(peak: 0.3)
            .Add(Whoosh(450, 3200, 0.28))),

        ("se_arrow_fire/3", new Sound(peak: 0.32)
            .Add(Mallet(G5, 0.22))
            .Add(Whoosh(900, 2400, 0.18), gain: 0.4)),

        ("se_arrow_bounce/1", new Sound(peak: 0.42)
            .Add(Pop(E4, C4 / 2, 0.18))
            .Add(Knock(C4, 0.09), gain: 0.7)
            .Add(Knock(A4 / 2, 0.1), at: 0.11, gain: 0.35)),

        ("se_arrow_bounce/2", new Sound(peak: 0.4)
            .Arpeggio([E4, C4], pitch => Mallet(pitch, 0.2), step: 0.09)),

        ("se_arrow_bounce/3", new Sound(peak: 0.4)
            .Add(Pop(A4, A4 / 2, 0.1))
            .Add(Pop(A4 / 2, E4, 0.2), at: 0.06, gain: 0.6)),
    ];
}
