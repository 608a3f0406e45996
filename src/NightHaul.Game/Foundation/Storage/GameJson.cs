using System.Text.Json.Serialization;

namespace NightHaul.Game;

/// <summary>The saved records of the game, serialised without reflection.</summary>
[JsonSerializable(typeof(List<CardAmountItem>))]
[JsonSerializable(typeof(List<EconomyUpgradeItemData>))]
[JsonSerializable(typeof(List<EconomyIncomeItemData>))]
public sealed partial class GameJson : JsonSerializerContext;
