using Varkhold.Engine.Navigation;
namespace Varkhold.Game.Tests.Units;
public class DbgTests : Course {
 [GameFact] public void G() { Lay("5===|1..^|...."); var s="";
  for (var z=1.5f; z>-1.6; z-=1/6f){ for (var x=-0.5f;x<1.6;x+=1/6f){ var p=new Vector3(x,0,z); s+= Pathfinding.Walking.IsWalkable(p)? ((int)(Pathfinding.Walking.NearestPoint(p)!.Value.Y*10+.5)).ToString():"#";} s+="\n";} Assert.Fail(s);} }
