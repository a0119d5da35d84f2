namespace SlotClient.Game.Tests.Shop.Pages;

/// <summary>The VK page's payments.</summary>
public sealed class VKPagePaymentsTests() : PagePaymentsTestBase("vk", "vk");
