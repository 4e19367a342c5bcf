using Norvane.Duskhollow.Crewmate;
using Norvane.Duskhollow.Impostor;
using Norvane.Duskhollow.Tasks;

namespace Norvane.Duskhollow;

public class CrewmateCheckArea : ObjectCheckArea<CrewmateCharacter>;

public sealed class ImpostorCheckArea : ObjectCheckArea<ImpostorCharacter>;

/// <summary>A crewmate's reach: an item that comes into it is touched.</summary>
public sealed class TaskItemTriggerArea : LineOfSightCheck<TaskItem>;

public sealed class CrewmateLogicBody : ProxyFor<CrewmateCharacter>;

public sealed class ImpostorLogicBody : ProxyFor<ImpostorCharacter>;
