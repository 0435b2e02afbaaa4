/*
 * Checks which clips VideoPlayer keeps open and when Play fails. CountingLoader records each path
 * it loads and each path whose clip is disposed, so the player's reuse and release of clips can be
 * read from two lists.
 */
using Matchday.App.Features.ControlsGuide;
using Matchday.App.Platform;
using Matchday.Tests.Toolkit;
using Matchday.Toolkit.Rendering;

namespace Matchday.Tests.Features.ControlsGuide;

public class VideoPlayerTests
{
    private sealed class CountingLoader : IClipLoader
    {
        public List<string> Loaded { get; } = [];
        public List<string> Disposed { get; } = [];

        public IClipPlayer? Load(string path)
        {
            Loaded.Add(path);
            return new Clip(() => Disposed.Add(path));
        }

        private sealed class Clip(Action disposed) : IClipPlayer
        {
            public ITexture? Texture => null;
            public bool IsPlaying { get; private set; }
            public bool IsLooping { get; set; }
            /// <summary>
            /// Handlers are dropped and the event is never raised, as no case here plays a clip to
            /// its end.
            /// </summary>
            public event Action LoopPointReached { add { } remove { } }
            public void Play() => IsPlaying = true;
            public void Stop() => IsPlaying = false;
            public void Update(float dt) { }
            public void Dispose() => disposed();
        }
    }

    [Fact]
    public void The_clips_shown_last_are_kept_and_older_ones_let_go()
    {
        var scene = new TestScene();
        var loader = new CountingLoader();
        var player = scene.Add("videoImageObject", 0, 0, 100, 100).AddComponent<VideoPlayer>();
        player.clipLoader = loader;
        string[] clips = ["a.gif", "b.gif", "c.gif", "d.gif"];
        // The fifth round plays a.gif again. It must come from the kept clips, so the loader still
        // counts four loads and no disposal.
        foreach (var clip in clips.Append("a.gif"))
        {
            player.Clip = clip;
            player.Play();
        }
        Assert.Equal(clips, loader.Loaded);
        Assert.Empty(loader.Disposed);

        // A fifth distinct clip exceeds the four that are kept. Replaying a.gif made b.gif the one
        // unused for longest, so b.gif goes, although a.gif was loaded first.
        player.Clip = "e.gif";
        player.Play();
        Assert.Equal(["b.gif"], loader.Disposed);
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void Playing_without_a_clip_or_with_one_that_cannot_be_opened_fails()
    {
        var scene = new TestScene();
        var player = scene.Add("videoImageObject", 0, 0, 100, 100).AddComponent<VideoPlayer>();
        player.clipLoader = new NullClipLoader();
        Assert.Throws<InvalidOperationException>(player.Play);
        player.Clip = "no/such/clip.gif";
        Assert.Throws<InvalidOperationException>(player.Play);
    }
}
