namespace SlotClient.Game.Tests.Shop.Pages;

/// <summary>The OK page's payments.</summary>
public sealed class OkPagePaymentsTests() : PagePaymentsTestBase("ok", "ok");
