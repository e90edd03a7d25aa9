using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace KV.StageProgress;

/// <summary>How every screen marks a difficulty. Medium looks like Normal.</summary>
public static class DifficultyLook
{
    private static readonly Color HardColor = new(0f, 0.83f, 1f);
    private static readonly Color SuperHardColor = new(1f, 0.23f, 0.43f);

    extension(StageProgressCellType difficulty)
    {
        public Color Color => difficulty.Pick(Color.White, HardColor, SuperHardColor);

        public Tone Tone => difficulty.Pick(Tone.Neutral, Tone.Hard, Tone.Heart);

        /// <summary>The tone of a stage that is ready to be played.</summary>
        public Tone PlayTone => difficulty.Pick(Tone.Go, Tone.Hard, Tone.Heart);

        /// <summary>Only the hard difficulties have an emblem.</summary>
        public Sprite? Emblem =>
            difficulty.Pick(null, "Difficulty/hard", "Difficulty/super_hard") is { } path ? Kit.Sprite(path) : null;

        public T Pick<T>(T normal, T hard, T superHard) => difficulty switch
        {
            StageProgressCellType.Hard => hard,
            StageProgressCellType.SuperHard => superHard,
            _ => normal,
        };
    }
}
