namespace SlotClient.App; internal static class Program { private static void Main() { } }
