# The last move's volley plays out: every ball has left, some are still breaking bricks, and no
# fail panel covers them; it comes once the balls are home and bricks are left.
seed 1
prefs-int Demo 2
prefs-int Level 1
resource Levels/Level1 board-one-move.txt
load PlayScene
until turn-idle 5
aim 75
wait 4.5
expect-active failScreen false
shot ../last-volley.png
until-active failScreen 60
expect-children BallSpawner 0
