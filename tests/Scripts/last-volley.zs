# The last allowed volley plays out before the fail panel: while its balls are in the air the
# panel stays away, and it comes once every ball is home.
seed 1
prefs-int Demo 2
prefs-int Level 1
resource Levels/Level1 level-one-move.txt
load PlayScene
aim 80
wait 5
expect-active failScreen false
until-active failScreen 60
expect-children BallSpawner 0
