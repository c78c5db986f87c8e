# One move against a wall of nines: the last volley leaves the board standing, the fail screen.
seed 1
prefs-int Demo 2
prefs-int Level 1
resource Levels/Level1 board-one-move.txt
load PlayScene
until turn-idle 5
aim 60
until-active failScreen 60
wait 1
shot ../fail.png
