namespace Kelvoran.Client.Net { file class Empty; }
namespace Kelvoran.Client.Battle.Core { file class Empty; }
namespace Kelvoran.Client.Battle.Cards { file class Empty; }
namespace Kelvoran.Client.Battle.Presentation { file class Empty; }
namespace Kelvoran.Client.Outgame { file class Empty; }
namespace Kelvoran.Client.Tutorial { file class Empty; }
