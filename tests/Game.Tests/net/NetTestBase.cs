using SlotClient.Engine.Core;
using SlotClient.Engine.Timing;
using SlotClient.Game.Net.Json;
using SlotClient.Game.Net.Models;
using SlotClient.Game.State;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Net;

/// <summary>A fresh runtime with the model container and the offer system, and answers fed as the request base feeds them.</summary>
public abstract class NetTestBase : FrameTestBase
{
    protected NetTestBase()
    {
        var holder = new GameObject("Models");
        Models = holder.AddComponent<ModelContainer>();
        Offers = holder.AddComponent<OfferSystem>();
    }

    protected ModelContainer Models { get; }

    protected OfferSystem Offers { get; }

    /// <summary>The device clock in Unix seconds, as the models read it.</summary>
    protected static long DeviceNow => Time.UtcNow.ToUnixTimeSeconds();

    /// <summary>The envelope of a successful answer around a "data" object's members.</summary>
    protected static string Answer(string dataMembers, long time = 1_767_268_800) =>
        $$"""{"success": true, "message": "", "time": {{time}}, "data": {""" + dataMembers + "}}";

    /// <summary>Parses the data members as a whole answer and hands it to the container.</summary>
    protected bool Feed(string dataMembers) => Models.UpdateModel(ServerAnswer.Parse(Answer(dataMembers)));
}
