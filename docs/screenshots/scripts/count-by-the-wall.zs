# The first ball came back close to the left wall: the ball count moves to the marker's upper right, so the wall never cuts it.
seed 1
prefs-int Demo 2
prefs-int Level 1
resource Levels/Level1 board-showcase.txt
load PlayScene
until turn-idle 5
aim 145
until turn-idle 60
frames 30
shot ../count-by-the-wall.png
