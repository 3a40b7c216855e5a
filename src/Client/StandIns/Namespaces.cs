#pragma warning disable IDE0161
namespace Poker.Client.Net { static class Pending; }
namespace Poker.Client.Table { static class Pending; }
namespace Poker.Client.Account { static class Pending; }
namespace Poker.Client.Social { static class Pending; }
