# The first ball came back close to the right wall: the ball count moves to the marker's upper left, so the wall never cuts it.
seed 1
prefs-int Demo 2
prefs-int Level 1
resource Levels/Level1 board-showcase.txt
load PlayScene
until turn-idle 5
aim 75
until turn-idle 30
frames 30
shot ../count-by-the-wall.png
