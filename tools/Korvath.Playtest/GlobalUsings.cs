global using Korvath.Content.Loading;
global using Korvath.Playtest.Pilot;
global using Korvath.Playtest.Pilot.Skills;
global using Korvath.Playtest.Pilot.Weapons;
global using Korvath.Playtest.Sessions;
