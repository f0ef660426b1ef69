/*
 * Buys a song's sound file through the record dialog of a simulated game, paying with a ticket or
 * an advert, and then makes it the ringtone. Open has to come first in a test, because it sets the
 * tickets and fills _dialog, which SoundFile and PriceShown read. The tests compare the player's
 * view, the saved tickets and real files on disk. To make a write fail they put a directory where
 * a file belongs, or a file where a folder belongs.
 */
using Torlinde.Desktop.Recording;
using Torlinde.Workshop.Players;

namespace Torlinde.Game.Tests.Recording;

[Trait("Length", "Long")]
public sealed class RingtoneTests : IDisposable
{
    private const string Offer = "Would you like to set it as your", Success = "Ringtone has been successfully set.";

    private readonly TestGame _game = TestGame.AtHome();
    private NotificationRecordPopup _dialog = null!;

    private Folders Folders => _game.Machine.Ports.Folders;

    private string SoundFile => _dialog.filePath + ".wav";

    private string Ringtone => Path.Combine(Folders.Sounds, SystemRingtone.FileName);

    [Fact]
    public void A_ticket_buys_the_file_which_becomes_the_ringtone()
    {
        Open(tickets: 1);
        Assert.Equal((true, false), PriceShown());
        Export();
        Assert.Equal(0, _game.Saved.Coin);
        Assert.Equal((false, false), PriceShown());
        Assert.True(_game.Sees(Offer) && _game.Sees(SoundFile));
        Assert.Equal([SoundFile], Directory.GetFiles(Folders.Music));

        _game.Click("Set Ringtone");
        Assert.True(_game.Sees(Success));
        Assert.True(File.ReadAllBytes(SoundFile).AsSpan().SequenceEqual(File.ReadAllBytes(Ringtone)));
        _game.Click("OK");
        _game.WaitForHome();
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.4)]
    public void A_double_click_pays_once_and_keeps_an_existing_file_and_the_offer(double apart)
    {
        // With five tickets a second charge would be affordable and would show: one payment leaves
        // 4, two would leave 3.
        Open(tickets: 5);
        File.WriteAllText(SoundFile, "mine");
        _game.Click(Player.SoundChoice);
        // The second click is aimed at the place of btnLater, not at its label, so it lands there
        // whatever is shown by then. That the offer is still visible afterwards proves that this
        // click did not dismiss it.
        _game.ClickAt(_game.Now + apart, _dialog.btnLater.Box.PixelBounds.Centre);
        _game.Wait(3);

        Assert.Equal((4, "mine"), (_game.Saved.Coin, File.ReadAllText(SoundFile)));
        Assert.True(_game.Sees(Offer));
        _game.Click("Cancel");
        _game.WaitForHome();
    }

    [Fact]
    public void Without_tickets_only_a_whole_advert_pays_and_it_still_counts_after_a_failure()
    {
        Open(tickets: 0);
        Assert.Equal((false, true), PriceShown());
        _game.Click(Player.SoundChoice);
        _game.SkipAdvert();
        _game.WaitForSaves();
        Assert.Equal(TypeNoti.chooseType, _dialog.typePopup);

        // A directory of the same name blocks the file, so the advert is watched in full but its
        // export fails. The price must then stay hidden, as the advert still counts.
        Directory.CreateDirectory(SoundFile);
        _game.Click(Player.SoundChoice);
        _game.WatchAdvert();
        _game.WaitForSaves();
        Assert.Equal((false, false), PriceShown());

        Directory.Delete(SoundFile);
        Export();
        Assert.True(_game.Sees(Offer));
        Assert.Equal(0, _game.Saved.Coin);
    }

    [Theory]
    [InlineData(true, "You have paid nothing.")]
    [InlineData(false, "You have your ticket back.")]
    public void A_failed_export_says_so_costs_nothing_and_can_be_tried_again(bool isKnown, string comfort)
    {
        Open(tickets: 1);
        Directory.Delete(Folders.Music);
        // A plain file in place of the music folder ends with nothing paid, while a directory on
        // the sound file's own name ends with the ticket given back.
        if (isKnown)
            File.WriteAllText(Folders.Music, "");
        else
            Directory.CreateDirectory(SoundFile);
        Export();

        Assert.True(_game.Sees("can't be written to") && _game.Sees(comfort) && !_game.Sees(Offer));
        Assert.Equal(1, _game.Saved.Coin);
        // In the first case the music folder itself is now gone, so the next export has to create
        // it.
        if (isKnown)
            File.Delete(Folders.Music);
        else
            Directory.Delete(SoundFile);
        Export();
        Assert.Equal([SoundFile], Directory.GetFiles(Folders.Music));
    }

    [Fact]
    public void An_export_that_fails_as_the_window_closes_gives_the_ticket_back()
    {
        Open(tickets: 1);
        Directory.CreateDirectory(SoundFile);
        _game.Click(Player.SoundChoice);
        // No wait comes between the click and the relaunch, so the failure has to be settled while
        // the game closes.
        _game.Relaunch();

        Assert.Equal(1, _game.Saved.Coin);
    }

    [Fact]
    public void A_ringtone_that_was_not_set_is_not_announced_and_cancelling_then_starts_the_level()
    {
        Open(tickets: 1);
        File.WriteAllText(SoundFile, "mine");
        Export();
        // A file now stands where the sounds folder should be, which makes the first attempt fail.
        File.WriteAllText(Folders.Sounds, "The permission is missing.");
        _game.Click("Set Ringtone");
        Assert.Equal(TypeNoti.TryAgain, _dialog.typePopup);

        // The folder's path is free again but the source file is gone, so the second attempt fails
        // for another reason.
        File.Delete(Folders.Sounds);
        File.Delete(SoundFile);
        _game.Click("Try again");
        Assert.True(_game.Sees("An unexpected error occurred"));
        // GetFiles throws if the folder is missing, so this also shows that the attempt created it
        // and left no partial ringtone inside.
        Assert.Empty(Directory.GetFiles(Folders.Sounds));

        _game.Click("Cancel");
        _game.WaitUntil(() => _game.Level.startGame, limit: 6);
    }

    public void Dispose() => _game.Dispose();

    private void Open(int tickets)
    {
        _game.Saved.Coin = tickets;
        _dialog = _game.OpenRecordScene(song: 4);
    }

    /// <summary>
    /// Waits for the saves as well, so that callers can check the disk and the dialog straight
    /// away.
    /// </summary>
    private void Export()
    {
        _game.Click(Player.SoundChoice);
        _game.WaitForSaves();
    }

    /// <summary>
    /// Both are false once an export is paid for, be it by a ticket or by an advert not yet used
    /// up.
    /// </summary>
    private (bool Ticket, bool Advert) PriceShown() =>
        (_dialog.listIconTicket.Exists(icon => icon.Active), _dialog.listIconAds.Exists(icon => icon.Active));
}
