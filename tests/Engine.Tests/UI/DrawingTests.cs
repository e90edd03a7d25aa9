/*
 * Checks what the UI paints by drawing it into a bitmap and reading pixels, and also when and how
 * often art is painted. A test shows a widget in the middle of the 640 by 1136 screen, then calls
 * DrawUI or PixelAt, or draws to a surface of its own where the painting itself is measured. Pure
 * colours on black keep the expected pixel values simple. Sprites made with Sprite.Painted run
 * their callback during painting, possibly on other threads, so lists they fill are locked.
 */
using SkiaSharp;
using Velmora.Engine.UI;
using Velmora.Engine.UI.Theme;

namespace Velmora.Engine.Tests.UI;

public sealed class DrawingTests : IDisposable
{
    private readonly TestRuntime _run = new();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("A sentence much too long for so small a box, however it is broken.", true)]
    [InlineData("A line much too long for so small a box", false)]
    [InlineData("https://example.org/one/word/that/cannot/be/broken/at/any/space", true)]
    [InlineData("これは空白のない、とても長い日本語の文章です。", true)]
    public void Text_shrinks_into_its_rectangle(string text, bool wraps)
    {
        var label = Kit.Text(text, 60).Sized(200, 80).Do(l => l.Wraps = wraps);
        _run.Show(Kit.Box(Color.Black).With(label));

        using var picture = _run.DrawUI();
        // Pixels come row by row, so the index modulo the width is x and the quotient is y.
        var lit = picture.Pixels.Index().Where(pixel => pixel.Item.Red > 128)
            .Select(pixel => new Vector2(pixel.Index % picture.Width, pixel.Index / picture.Width)).ToList();

        // The 200 by 80 label is centred at (320, 568) and so covers x 220 to 420 and y 528 to
        // 608; the rectangle allows 2 pixels more on each side.
        Assert.All(lit, point => Assert.True(new Rect(218, 526, 204, 84).Contains(point), $"ink at {point}"));
        // The lower bound catches text that shrinks much further than its box requires.
        Assert.InRange(lit.Max(point => point.X) - lit.Min(point => point.X), 150, 204);
    }

    [Fact]
    public void A_paragraph_grows_downwards_rather_than_shrinking()
    {
        var paragraph = Kit.Paragraph("Short", 20);
        var column = _run.Show(Kit.Column(paragraph).Width(200));
        var oneLine = column.RectTransform.Size.Y;

        paragraph.Text = "Enough words for just two lines<br>and a third";

        // The first sentence wraps into two lines and the break adds a third. The size is read
        // without a step in between, so it must follow the text at once.
        Assert.Equal(3 * oneLine, column.RectTransform.Size.Y);
        Assert.Equal(20, paragraph.FittedFontSize);
    }

    [Fact]
    public void Tags_colour_the_text_unless_a_player_wrote_them()
    {
        // At this size the stem of the letter covers the middle pixel, so one sample is enough to
        // see its colour.
        var label = _run.Show(Kit.Text("<color=#FF0000>I</color>", 200));
        Assert.Equal(SKColors.Red, PixelAt(0, 0));
        Assert.True(_run.Shows("I"));

        label.IsRich = false;

        Assert.True(_run.Shows("<color=#FF0000>I</color>"));
        using var picture = _run.DrawUI();
        Assert.DoesNotContain(SKColors.Red, picture.Pixels);
    }

    [Fact]
    public void A_partly_filled_image_covers_its_left()
    {
        _run.Show(Kit.Box(Color.Red).Sized(100).Do(box => box.FillAmount = 0.3f));

        // The box spans -50 to 50 and 0.3 of it ends at -20, so -40 is filled and 40 is not.
        Assert.Equal(SKColors.Red, PixelAt(-40, -40));
        Assert.NotEqual(SKColors.Red, PixelAt(40, -40));
    }

    [Fact]
    public void A_mask_clips_and_a_group_fades_what_is_below_them()
    {
        var window = Kit.Group(100, 100, Kit.Box(Color.Red).Sized(300)).As<Mask>().As<CanvasGroup>();
        _run.Show(Kit.Box(Color.Black).With(window));
        window.Alpha = 0.5f;

        // Half of 255 over black is 127.5, with room for rounding. The mask ends at 50, so 45 is
        // inside it and 55 outside, although the red box reaches 150.
        Assert.InRange(PixelAt(45, 0).Red, 126, 129);
        Assert.Equal(SKColors.Black, PixelAt(55, 0));
    }

    [Fact]
    public void A_nine_sliced_sprite_keeps_its_border_and_a_pattern_repeats()
    {
        var framed = Sprite.FromPixels(30, 30, Pixels((x, y) => x is < 10 or >= 20 || y is < 10 or >= 20), border: 10);
        var halved = Sprite.FromPixels(30, 30, Pixels((x, _) => x < 15));
        var pattern = new RawImage { Sprite = halved, UvRect = new Rect(0.5f, 0, 2, 1) };
        _run.Show(Kit.Layer(Kit.Picture(framed, 400, 100), Widget.Create(pattern).Sized(400, 50).At(Anchor.Top)));

        // The picture starts at -200 and its border stays 10 wide, so -195 is red and -180 blue.
        // Plain stretching would widen the border to 133 and make both red.
        Assert.Equal([SKColors.Red, SKColors.Blue], new[] { PixelAt(-195, 0), PixelAt(-180, 0) });
        // The pattern starts at 0.5 and repeats every 200 units. At -150 it has reached 0.75, in
        // the blue half; at 150 it has reached 2.25, which is 0.25 of a repeat and red.
        Assert.Equal([SKColors.Blue, SKColors.Red], new[] { PixelAt(-150, 550), PixelAt(150, 550) });

        // Gives 30 by 30 pixels row by row, four bytes each in the order red, green, blue, alpha.
        static byte[] Pixels(Func<int, int, bool> isRed) =>
        [
            .. Enumerable.Range(0, 900)
                .SelectMany(i => isRed(i % 30, i / 30) ? new byte[] { 255, 0, 0, 255 } : [0, 0, 255, 255]),
        ];
    }

    [Fact]
    public void The_art_of_a_canvas_shown_for_the_first_time_is_painted_on_several_cores_at_once()
    {
        // Each picture's first painting waits for the other's: one after the other, both would give up.
        using var both = new Barrier(2);
        var met = new List<bool>();
        _run.Show(Kit.Row(Kit.Picture(MeetingThe(SKColors.Red), 100, 100), Kit.Picture(MeetingThe(SKColors.Blue), 100, 100)));

        using var picture = _run.DrawUI();

        Assert.Equal([true, true], met);
        Assert.Contains(SKColors.Red, picture.Pixels);
        Assert.Contains(SKColors.Blue, picture.Pixels);

        Sprite MeetingThe(SKColor color)
        {
            // Each sprite has its own flag. Only its first painting waits at the barrier, since a
            // repeated one would have no partner and would stall for five seconds.
            var isFirst = true;
            return Sprite.Painted((canvas, _) =>
            {
                if (isFirst)
                {
                    isFirst = false;
                    var hasMet = both.SignalAndWait(TimeSpan.FromSeconds(5));
                    lock (met)
                    {
                        met.Add(hasMet);
                    }
                }

                canvas.Clear(color);
            });
        }
    }

    [Fact]
    public void Art_painted_ahead_has_the_size_at_which_the_first_frame_draws_it()
    {
        var painted = new List<SKSizeI>();
        var growing = Kit.Picture(
            Sprite.Painted((canvas, _) =>
            {
                lock (painted)
                {
                    painted.Add(canvas.DeviceClipBounds.Size);
                }
            }),
            100,
            100);
        // Art painted ahead at the full 100 units would not fit the 60 at which it is drawn and
        // would need a second painting, which Assert.Single would catch.
        growing.Transform.LocalScale = new Vector3(0.6f);
        _run.Show(growing);
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Width, (int)Screen.Height));

        _run.Runtime.UI.Draw(surface.Canvas);

        Assert.Single(painted);
    }

    [Fact]
    public void Particles_come_at_their_rate_and_are_gone_after_their_life()
    {
        var emitter = _run.Show(Kit.Particles(new ParticleStyle { Burst = 5, Rate = 20, Life = (1, 1) }));

        emitter.Play();
        _run.Run(0.52f);
        // The burst gives 5 and 0.52 seconds at 20 a second give 10 more. With a life of one
        // second none has gone yet, and the extra 0.02 keeps the tenth clear of the frame
        // boundary.
        Assert.Equal(15, emitter.Count);

        emitter.Stop();
        _run.Run(1.1f);
        Assert.Equal(0, emitter.Count);
    }

    [Fact]
    public void A_resting_screen_allocates_nothing()
    {
        _run.Show(Kit.Popup<Widget>("Title", _ => Kit.Column(
            Kit.Rays(),
            Kit.Paragraph("Some text"),
            Kit.Gauge(Kit.GaugeFill(Tone.Go).Do(fill => (fill.FillAmount, fill.Shine) = (0.5f, 0.3f))),
            Kit.Icon("Icon/star", 40).Colored(Color.Red).Do(i => i.FillAmount = 0.4f),
            Kit.Row(Kit.Switch(), Kit.Field()),
            Kit.ScrollList(Kit.Column(Kit.Button("Go", Tone.Go))).Height(80))));
        // Puts the pointer over the button, so that the hovered state is part of what is measured.
        _run.Mouse(Controls.PointerPhase.Moved, _run.Reach("Go"));
        using var surface = SKSurface.Create(new SKImageInfo(640, 1136));
        var canvas = surface.Canvas;

        // The least of several tries, since the runtime itself allocates now and then as it recompiles.
        var least = Enumerable.Range(0, 30).Min(_ =>
        {
            // Counts this thread only, over one whole frame of stepping and drawing; the surface
            // is made beforehand to stay out of the count.
            var before = GC.GetAllocatedBytesForCurrentThread();
            _run.Runtime.Step(TestRuntime.FrameTime);
            _run.Runtime.UI.Draw(canvas);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        Assert.Equal(0, least);
    }

    /// <summary>The pixel so far right of and above the middle of the screen.</summary>
    private SKColor PixelAt(int x, int y)
    {
        using var picture = _run.DrawUI();
        // Bitmap rows run downwards while y here runs upwards, hence the minus.
        return picture.GetPixel(picture.Width / 2 + x, picture.Height / 2 - y);
    }
}
