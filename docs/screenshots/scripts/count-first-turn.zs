# The first turn of a level: the ball count "50x" at the marker ball's upper left, where it stays every turn.
seed 1
prefs-int Demo 2
prefs-int Level 1
resource Levels/Level1 board-showcase.txt
load PlayScene
until turn-idle 5
shot ../count-first-turn.png
