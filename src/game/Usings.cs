global using Farwild.Game.Core;
global using Farwild.Game.Creatures;
global using Farwild.Game.Frontend;
global using Farwild.Game.Player;
global using Farwild.Game.World;
global using Farwild.Game.Vehicles;
