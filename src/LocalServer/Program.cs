namespace SlotClient.LocalServer; internal static class Program { private static void Main() { } }
