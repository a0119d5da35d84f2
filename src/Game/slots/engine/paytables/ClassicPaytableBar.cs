namespace SlotClient.Game.Slots.Engine.Paytables;

/// <summary>One bar text of the classic machine's page: its row of the pay table (row index = icon id) and its label.</summary>
public sealed record ClassicPaytableBar(ClassicPaytableBarState State, int IconId, Text Text);
