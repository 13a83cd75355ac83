/*
 * Opens GameWindow inside the test process on a virtual X display. One test reads the size the
 * window really gets; the other sends mouse, wheel, keyboard and resize events through xdotool and
 * compares what an Ear on the stage heard. The SDL variables must be set before the window is
 * made.
 */
using System.Runtime.InteropServices;
using Tidepool.Desktop.Tests.Rig;

namespace Tidepool.Desktop.Tests;

public sealed class GameWindowTests
{
    [LinuxFact]
    public void AWindowAskedForTooSmallOpensAtHalfTheDesignsSizeOrAsMuchOfItAsFits()
    {
        using var display = new VirtualDisplay();
        using var scratch = new TestStage();
        // SDL runs in this process, so the variables go into the process's own environment rather
        // than to a child.
        SetNativeVariable("DISPLAY", display.Name);
        SetNativeVariable("SDL_VIDEO_DRIVER", "x11");
        SetNativeVariable("SDL_AUDIO_DRIVER", "dummy");
        using var window = new GameWindow("Trial", new SKSizeI(60, 40));
        var size = SKSizeI.Empty;

        window.Run(scratch.Folder, stage =>
        {
            size = stage.PixelSize;
            stage.RequestQuit();
        });

        // The display is exactly half the design's size, less the room kept for a title bar and panels.
        Assert.Equal(new SKSizeI(331, 589), size);
    }

    [LinuxFact]
    public void TheRealMouseAndKeyboardReachTheStageInOrder()
    {
        using var display = new VirtualDisplay();
        using var scratch = new TestStage();
        SetNativeVariable("DISPLAY", display.Name);
        SetNativeVariable("SDL_VIDEO_DRIVER", "x11");
        SetNativeVariable("SDL_AUDIO_DRIVER", "dummy");
        using var window = new GameWindow("Trial", new SKSizeI(VirtualDisplay.Width, VirtualDisplay.Height));
        var ear = new Ear();

        // Closes the window whether Play succeeded or failed; otherwise Run would not return after
        // an exception.
        window.Run(scratch.Folder, stage => Play(stage).ContinueWith(_ => window.Close(), TaskScheduler.Default));

        // Positions count from the centre with y upwards, in design units of half a pixel. The
        // mouse at 90, 160 is 90 left of and 160 above the centre 180, 320, which gives -180, 320.
        // The right button, click 3, leaves no entry.
        Assert.Equal(["click -180 320", "wheel 1", "text x", "key SelectAll", "key Enter", "resized 300x400"], ear.Heard);

        async Task Play(Stage stage)
        {
            stage.Root.Child("Ear").Stretch().Add(ear);
            stage.Resized += () => ear.Heard.Add($"resized {stage.PixelSize.Width}x{stage.PixelSize.Height}");

            // The frame loop stands still meanwhile, so a press and its release arrive in one frame.
            await Act("search --name Trial windowfocus --sync mousemove 90 160 click 3 click 1 click 5", heardInAll: 2);
            await Act("key x key ctrl+a key Return", heardInAll: 5);
            await Act("search --name Trial windowsize 300 400", heardInAll: 6);

            async Task Act(string commands, int heardInAll)
            {
                await stage.Wait.Seconds(0.1f);
                display.Do(commands);
                // After a minute the wait ends without an exception, so the comparison of the
                // whole list shows which event is missing.
                var giveUp = stage.RealTime + Child.Patience.TotalSeconds;
                await stage.Wait.Until(() => ear.Heard.Count >= heardInAll || stage.RealTime > giveUp);
            }
        }
    }

    // The runtime's own setter changes a copy of the environment that native libraries never see.
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite = 1);

    private sealed class Ear : Button, IWheelHandler, ITextReceiver
    {
        public List<string> Heard { get; } = [];

        public override void OnClick(PointerEvent pointer)
        {
            Heard.Add($"click {pointer.Position.X} {pointer.Position.Y}");
            // Text and keys go to whatever has the focus, so the click has to come before the
            // typing.
            Stage.Input.Focus = this;
        }

        public void OnWheel(float steps) => Heard.Add($"wheel {steps}");

        public void OnText(string text) => Heard.Add($"text {text}");

        public void OnKey(EditKey key) => Heard.Add($"key {key}");

        public void OnFocusLost() => Heard.Add("focus lost");
    }
}
