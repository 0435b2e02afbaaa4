/*
 * Checks that NullClipLoader returns a player that tracks play and stop without ever showing a
 * picture, and null when the file is missing.
 */
using Matchday.App.Platform;

namespace Matchday.Tests.Platform;

public class NullClipLoaderTests
{
    [Fact]
    public void An_existing_clip_gives_a_player_that_keeps_its_state_without_a_picture()
    {
        using var temp = new TempDataFolder();
        var path = temp.Folder.Combine("intro.mp4");
        // A single zero byte is no playable video, so loading can depend on the file's existence
        // but not on decoding it.
        File.WriteAllBytes(path, [0]);

        using var player = new NullClipLoader().Load(path);

        Assert.NotNull(player);
        player.Play();
        player.Update(1f / 60);
        Assert.True(player.IsPlaying);
        Assert.Null(player.Texture);
        player.Stop();
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void A_missing_clip_gives_null()
    {
        Assert.Null(new NullClipLoader().Load(Path.Combine(Path.GetTempPath(), Guid.NewGuid() + ".mp4")));
    }
}
