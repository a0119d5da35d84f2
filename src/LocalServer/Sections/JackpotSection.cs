using System.Text.Json.Nodes;
using SlotClient.Contracts;

namespace SlotClient.LocalServer.Sections;

/// <summary>Builds "jackpot": no slot runs a progressive jackpot here, so the list is empty and nothing was taken.</summary>
internal static class JackpotSection
{
    public static JsonObject Build() => AnswerJson.ToNode(new JackpotMapper { list = [] }).AsObject();
}
