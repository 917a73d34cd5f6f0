/*
 * Plays voice messages in a private chat from both ends: the client holds down its microphone
 * button, while a scripted partner builds the same exchange by hand. The constructor lets the
 * partner join a few steps from the player, because the conversation is opened through the
 * partner's avatar. Sending goes in order: a request with sub-code 13, an upload over HTTP, then
 * the announcement of the uploaded file. PartnerSendsVoice walks through those steps for the
 * partner, and both scenarios use it to get a message to play or to list.
 */
using System.Net.Http.Headers;

namespace Sollum.Client.Tests;

public sealed class VoiceMessageTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();
    private readonly ScriptedPlayer _partner;

    public VoiceMessageTests() =>
        _partner = _game.Join("Brenna", arrange: hero => hero.Position += new Vector3(3, 0, 1));

    public void Dispose() => _game.Dispose();

    private Avatar Partner => _partner.Session.Avatar;

    private static PmKonusmaGorunumu View => PmArayuzu.Gorunum!;

    private void OpenConversation()
    {
        // The request needs the id of an avatar that the client already shows, so both that and
        // the voice feature are awaited before the window is asked for.
        _game.Until(() => PmServisi.SesAcik && Game.Shown(Partner) is not null);
        UIPrivateMessageController.RequestPM(Partner.Id);
        _game.Until(() => PmArayuzu.Gorunum is { Mikrofon.Object.IsActive: true });
    }

    [Scenario(Window = true)]
    public void A_held_microphone_records_uploads_and_the_partner_hears_it_and_answers_with_one_that_plays()
    {
        OpenConversation();
        _game.Microphone(SoundFile.Voice(3));
        _game.Hover(View.Mikrofon!);
        _game.MouseDown();
        _game.Until(() => View.Serit!.Object.IsActive);
        _game.Run(1.5);
        Assert.True(PmServisi.KayitSeviyesi > 0.2f);
        _game.Picture("pm-recording");
        _game.MouseUp();

        var mine = PmServisi.Konusma("Brenna", false)!.Mesajlar.Single();
        Assert.Equal((PmTur.Ses, PmDurum.Bekliyor), (mine.Tur, mine.Durum));
        // The button is held for 1.5 s after the strip appears, so about 1500 ms is recorded; the
        // range leaves room for the frames around press and release.
        Assert.InRange(mine.SesMs, 1400, 1700);
        Assert.StartsWith("0D 00 00 00 ", _game.Sent(GameOp.PrivateChat, 13).Single().Hex);
        _game.Until(() => mine.Durum == PmDurum.Iletildi);
        // The predicate reads the leading sub-code, so the reads below go on from the sender's
        // name and must keep the packet's field order.
        var live = _partner.Received(GameOp.PrivateChat).Last(packet => packet.I32() == 1);
        Assert.Equal("Aldric", live.Str());
        live.Str();
        (_, _, _, _, _, _) = (live.I32(), live.U8(), live.Bool(), live.Bool(), live.Bool(), live.U8());
        Assert.Equal((mine.Id, (byte)1, mine.SesAnahtar), (live.I32(), live.U8(), live.Str()));

        PartnerSendsVoice();
        var theirs = PmServisi.Konusma("Brenna", false)!.Mesajlar.Last();
        _game.Until(() => View.Balonlar.ContainsKey(theirs));
        _game.Click(View.Balonlar[theirs].Oynat!);
        _game.Until(() => PmServisi.Calan == theirs);
        _game.Run(0.3);
        _game.Picture("pm-voice");
        _game.Until(() => PmServisi.Calan is null);
        Assert.True(File.Exists(Path.Combine(PmServisi.SesKlasoru, theirs.SesAnahtar + ".zqs")));
    }

    [Scenario]
    public void A_voice_message_keeps_its_length_in_the_list_row_once_the_list_comes_back()
    {
        _game.Until(() => PmServisi.SesAcik && Game.Shown(Partner) is not null);
        PartnerSendsVoice();
        _game.Until(() => PmServisi.Konusma("Brenna", false)?.Son is { Tur: PmTur.Ses, SesMs: 2000 });
        var brenna = PmServisi.Konusma("Brenna", false)!;
        var listed = false;
        // The handler is attached before the list is requested, so the answer cannot come
        // unnoticed.
        PmServisi.ListeDegisti += () => listed = true;
        PmServisi.ListeIste();
        _game.Until(() => listed);
        var window = UIPrivateMessageController.instance!;
        window.ShowAllMessages();
        _game.Step(3);
        var row = window.GetPM("Brenna", false)!.Object;
        Assert.Equal("Sesli mesaj · 0:02", row.FindDeep("pm3_onizleme")!.Get<Label>()!.Text);
        Assert.NotEmpty(brenna.Son!.SesAnahtar);
    }

    private void PartnerSendsVoice()
    {
        // Asks for an upload ticket for 2000 ms of sound; the answer has sub-code 24, and a 1
        // after it means that the ticket was granted.
        _partner.Send(new Outgoing(GameOp.PrivateChat).I32(13).I32(2000));
        var ticket = _partner.Received(GameOp.PrivateChat).Last(packet => packet.I32() == 24);
        Assert.Equal(1, ticket.U8());
        ticket.Str();
        var (address, key, expires, signature, limit) = (
            ticket.Str(),
            ticket.Str(),
            ticket.I32(),
            ticket.Str(),
            ticket.I32()
        );
        // 32000 silent samples at 16000 a second last 2 s, which agrees with the 2000 ms given in
        // the request and in the announcement.
        var file = new ByteArrayContent(PmSesKodlayici.Kodla(new float[32000], 32000, 16000));
        file.Headers.ContentType = new MediaTypeHeaderValue("application/octet-stream");
        using var upload = new HttpCall(address)
        {
            Method = HttpMethod.Post,
            Body = new MultipartFormDataContent
            {
                { new StringContent(key), "anahtar" },
                { new StringContent(expires.ToString()), "son" },
                { new StringContent("Brenna"), "ad" },
                { new StringContent(limit.ToString()), "max" },
                { new StringContent(signature), "imza" },
                { file, "ses", "ses.zqs" },
            },
        };
        var sent = upload.Send();
        // The game keeps running while the upload is under way, instead of the test blocking on
        // the task.
        _game.Until(() => sent.IsCompleted);
        Assert.Contains("\"ok\":true", upload.Text);
        _partner.Send(new Outgoing(GameOp.PrivateChat).I32(14).Str("Aldric").Str(key).I32(2000).I32(9));
    }
}
