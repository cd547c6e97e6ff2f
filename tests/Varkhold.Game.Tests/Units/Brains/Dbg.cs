/*
 * Spawns seven kinds of monster around a disabled, heavily armoured hero on a bare floor and takes
 * two screenshots 1.8 seconds apart, to be judged by eye.
 */
namespace Varkhold.Game.Tests.Units;
public class DbgTests : Course {
 [GameFact] public void G() { Lay("...........|...........|.....1.....|...........|...........");
  DressForPictures(26); Give(Hero, Varkhold.Game.Units.BasicUnitProperty.Armor, 200, "x");
  foreach (var (id,x,z) in new[]{(Bat,-2f,-1.5f),(Spitter,3f,2f),(Nest,-3f,1.5f),(Newt,3f,-2f),(Gargoyle,4.5f,0f),(SoulEater,0.5f,2.4f),(Bird,-4f,-1f)}) Spawn(id,x,z,180);
  Hero.Enabled = false; Host.Wait(0.9); Host.Screenshot("b1"); Host.Wait(1.8); Host.Screenshot("b2"); } }
