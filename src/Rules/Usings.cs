global using Kelvoran.Records;
global using Kelvoran.Rules.Computer;
global using Kelvoran.Rules.Messages;
global using Kelvoran.Rules.Routines;
global using Kelvoran.Rules.State;
global using EffectType = Kelvoran.Records.EffectBaseInfo.Type;
global using Parameter = Kelvoran.Records.GameParameter.GameParameterID;
global using Timing = Kelvoran.Records.EffectGroupBaseInfo.TriggerTiming;
