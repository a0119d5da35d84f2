using System.Runtime.CompilerServices;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Net.Requests.Bonuses;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Net.Requests.Purchases;
using SlotClient.Game.Scenes.Login;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Net.Fuzz;

/// <summary>
/// Records the answers of the main road (login, lobby, a slot and a spin, the shop and the polls) from the local server
/// into the fixture folder the answer fuzz test starts from. Run once by hand; the token and the server's address are replaced before writing.
/// </summary>
public sealed class AnswerSeedRecorder : LocalServerTestBase
{
    private const string DeviceHash = "answer-seed-recorder-0001";
    private const string Slot = "pharaoh";

    [RecorderFact]
    public void RecordTheMainRoad()
    {
        var reception = new ReceptionRequest("1.0.0", LoginType.Guest, DeviceHash);
        Run(reception);
        var auth = new AuthRequest(DeviceHash, LoginType.Guest, null);
        Run(auth);
        Assert.True(auth.Success);
        var token = Models.Token;
        Assert.NotEmpty(token);

        var state = new SlotGetStateRequest(Slot);
        Run(state);
        var spin = new SpinRequest(Slot, Models.Slot.Bet.Value, Models.Slot.BoosterMult);
        Run(spin);
        Assert.NotEmpty(spin.AutoMapper.data!.slot!.spinSteps!);

        var answers = new (string Name, string Text)[]
        {
            (AnswerSeeds.Reception, reception.ResultString),
            (AnswerSeeds.Authorisation, auth.ResultString),
            (AnswerSeeds.SlotList, Answer(new SlotListRequest())),
            (AnswerSeeds.SlotState, state.ResultString),
            (AnswerSeeds.Spin, spin.ResultString),
            (AnswerSeeds.BonusInfo, Answer(new BonusInfoRequest())),
            (AnswerSeeds.Offers, Answer(new UserOfferListRequest())),
            (AnswerSeeds.Showcase, Answer(new ShowcaseRequest())),
            (AnswerSeeds.Jackpot, Answer(new JackpotRequest())),
            (AnswerSeeds.Tournaments, Answer(new TournamentRequest())),
        };

        // The server's random port would make every recording differ; the fuzz test sends nothing anyway.
        var address = new Uri(Server.ReceptionAddress, "/").AbsoluteUri;
        var folder = FixtureFolder();
        Directory.CreateDirectory(folder);
        foreach (var (name, text) in answers)
        {
            Assert.StartsWith("{", text, StringComparison.Ordinal);
            File.WriteAllText(Path.Combine(folder, name + ".json"), text.Replace(token, AnswerSeeds.FixtureToken, StringComparison.Ordinal).Replace(address, AnswerSeeds.FixtureAddress, StringComparison.Ordinal));
        }
    }

    private string Answer<T>(Request<T> request)
        where T : class
    {
        Run(request);
        return request.ResultString;
    }

    private void Run<T>(Request<T> request)
        where T : class
    {
        var done = false;
        request.Send(() => done = true);
        RunUntil(() => done);
    }

    private static string FixtureFolder([CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, AnswerSeeds.FolderName);
}
