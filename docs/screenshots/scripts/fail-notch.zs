# The fail panel on a tall phone with a notch: the shade over the whole screen, the HUD below the
# notch under it, the power-up bar greyed.
screen 1080 2340 SAFE 0 0 1080 2240
seed 1
prefs-int Demo 2
prefs-int Level 1
resource Levels/Level1 board-one-move.txt
load PlayScene
until turn-idle 5
aim 60
until-active failScreen 60
wait 1
shot ../fail-notch.png
