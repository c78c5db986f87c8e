# A board of one brick cleared by the first volley: the win screen.
seed 1
prefs-int Demo 2
prefs-int Level 1
resource Levels/Level1 board-one-brick.txt
load PlayScene
until turn-idle 5
aim 90
until-active winScreen 30
wait 2
shot ../win.png
