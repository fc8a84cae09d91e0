namespace Sablemoor.Driver { internal static class Reserved; }
